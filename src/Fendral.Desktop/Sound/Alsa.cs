using System.Runtime.InteropServices;

namespace Fendral.Desktop.Sound;

/// <summary>The sound library of Linux, which fills standard error with complaints when it finds no device.</summary>
internal static unsafe class Alsa
{
    public static void SilenceComplaints()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var setHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
