using System.Runtime.InteropServices;

namespace Fendral.Desktop.Windowing;

/// <summary>The two questions for the Linux display server that the window library does not answer.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    /// <param name="pixel">From the window's top left corner.</param>
    public delegate void ButtonListener(Vector2 pixel, bool isDown);

    /// <summary>Whether a display with OpenGL answers. Opening a window without one crashes the process.</summary>
    public static bool HasDisplay()
    {
        try
        {
            var display = XOpenDisplay(name: 0);
            if (display == 0)
            {
                return false;
            }

            var hasOpenGl = glXQueryExtension(display, errorBase: 0, eventBase: 0) != 0;
            XCloseDisplay(display);
            return hasOpenGl;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reports the left button's waiting events and leaves them queued. The window library keeps only the button's
    /// last state, which hides a tap that begins and ends between two polls.
    /// </summary>
    public static void PeekButtonEvents(ButtonListener listener)
    {
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            using var handle = new GCHandle<ButtonListener>(listener);
            XCheckIfEvent(display, out _, &Inspect, GCHandle<ButtonListener>.ToIntPtr(handle));
        }
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* waiting, nint listener)
    {
        if (*waiting is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
        {
            var pixel = new Vector2(waiting->X, waiting->Y);
            GCHandle<ButtonListener>.FromIntPtr(listener).Target(pixel, waiting->Type == ButtonPress);
        }

        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial void XCheckIfEvent(
        nint display, out ButtonEvent match, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The fields in use of an event, as a 64-bit process lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
