using System.Runtime.InteropServices;
using Fendral.Desktop.Devices;
using Fendral.Desktop.Files;
using Fendral.Desktop.Rendering;
using Fendral.Desktop.Sound;
using Fendral.Desktop.StandIns;
using Fendral.Desktop.Windowing;
using Fendral.Engine.Ports;
using Fendral.Game.Shell.Composition;

namespace Fendral.Desktop;

/// <summary>Plugs the machine into the game's ports and plays until the player or the system ends it.</summary>
internal static class DesktopGame
{
    public static void Play(string? dataDirectory)
    {
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var folder = DataFolder.Open(dataDirectory);
        using var speakers = new RaylibSpeakers(AssetFolder.Shipped, folder.Log);
        var platform = new Platform
        {
            Assets = AssetFolder.Shipped,
            Preferences = folder.Preferences,
            Log = folder.Log,
            Speakers = speakers,
            Fonts = new SkiaFontMetrics(),
            Device = new DesktopDevice(folder.Log),
            Clock = TimeProvider.System,
            FatalStop = () => Exit(folder),
        };

        // The game is built while the window opens, each taking about half a second; the frames are all played here.
        var starting = Task.Run(() => FendralGame.Start(platform, LocalServices.Create(platform, folder), Random.Shared.Next()));
        using var window = new GameWindow(AssetFolder.Shipped, folder.Log);
        try
        {
            new HostLoop(window, starting.GetAwaiter().GetResult()).Run(stop.Token);
        }
        catch (Exception error)
        {
            folder.Log.Write(LogLevel.Error, error.ToString());
            Exit(folder);
        }
    }

    /// <summary>Leaves the ending to the frame loop, which saves first.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });

    private static void Exit(DataFolder folder)
    {
        Console.Error.WriteLine($"Fendral stopped after an error. See {folder.PathOf("fendral.log")}.");
        Environment.Exit(1);
    }
}
