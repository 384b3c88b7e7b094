using System.ComponentModel;
using System.Diagnostics;
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Devices;

/// <summary>A desktop computer: no notch, no motion sensor and nothing that vibrates.</summary>
public sealed class DesktopDevice(LogSink log) : DeviceServices
{
    public string SystemLanguage { get; } = LanguageNames.Of(SystemLocale.Read());

    public bool IsNetworkReachable => true;

    public Rect SafeArea => Screen.Bounds;

    public Vector3 Acceleration => Vector3.Zero;

    /// <summary>The address in its escaped form, or null unless it is an http or https one.</summary>
    public static string? AsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
            : null;

    public void PlayHaptic(HapticType type)
    {
    }

    public void OpenUrl(string address)
    {
        if (AsWebAddress(address) is not { } page)
        {
            return;
        }

        try
        {
            Process.Start(OpenerOf(page))?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Write(LogLevel.Warning, $"No browser could be opened: {error.Message}");
        }
    }

    // On Windows this asks for the address's registered handler; no command interpreter sees it on any system.
    private static ProcessStartInfo OpenerOf(string page) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(page) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page]);
}
