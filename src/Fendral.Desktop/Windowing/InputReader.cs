/*
 * Moves one poll's worth of window events into the queue, converting mouse positions to game
 * coordinates on the way.
 */
using Fendral.Desktop.Rendering;
using Fendral.Engine.Input;
using Raylib_cs;

namespace Fendral.Desktop.Windowing;

/// <summary>Takes the window's events and queues the mouse and the keyboard for the game.</summary>
internal sealed class InputReader(InputQueue queue)
{
    public void Poll(Letterbox letterbox)
    {
        // Has to run before PollInputEvents, which takes the waiting events off the display's
        // queue. The 64-bit condition matches the event layout that X11 declares.
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess)
        {
            X11.PeekButtonEvents((pixel, isDown) => queue.Point(letterbox.ToScreen(pixel), isDown));
        }

        Raylib.PollInputEvents();

        // On a dense display the mouse may be measured in units larger than a pixel.
        var density = letterbox.WindowSize.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        // With 1600 pixels over 800 units the density is 2, so a mouse at 300 is at pixel 600.
        var pointer = letterbox.ToScreen(Raylib.GetMousePosition() * density);
        // If the peeked events already ended in this button state, this updates the position
        // without queueing another change.
        queue.Point(pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        queue.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        ReadKeyboard();
    }

    private static Key ToGameKey(KeyboardKey key) => key switch
    {
        KeyboardKey.D => Key.D,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        _ => Key.None,
    };

    private void ReadKeyboard()
    {
        // Both loops empty the library's queues, where 0 means nothing is left. Text is queued
        // ahead of the keys from the same poll.
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            queue.Type(char.ConvertFromUtf32(codePoint));
        }

        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (ToGameKey((KeyboardKey)code) is not Key.None and var key)
            {
                queue.Press(key);
            }
        }

        // A held key enters the pressed-key queue once, so its repeats are asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            queue.Press(Key.Backspace);
        }
    }
}
