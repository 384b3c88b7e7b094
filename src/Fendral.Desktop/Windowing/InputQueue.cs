/*
 * Collects input at the rate of window polls and hands it out at the rate of game frames, through
 * Next.
 */
using Fendral.Engine.Input;

namespace Fendral.Desktop.Windowing;

/// <summary>Spreads what the player did over game frames, so each press, release and key gets its own.</summary>
public sealed class InputQueue
{
    private readonly Queue<FrameInput> _buttonChanges = [];
    private readonly Queue<(Key Key, string? Text)> _keystrokes = [];
    private FrameInput _pointer;
    private float _wheel;

    public void Point(Vector2 position, bool isDown)
    {
        // Movement alone just updates the latest pointer; a change of button is queued with its
        // position. A press and release between two frames thus come out as down, then up.
        var hasChanged = isDown != _pointer.IsPointerDown;
        _pointer = new FrameInput(position, isDown);
        if (hasChanged)
        {
            _buttonChanges.Enqueue(_pointer);
        }
    }

    public void TurnWheel(float notches) => _wheel += notches;

    public void Press(Key key) => _keystrokes.Enqueue((key, null));

    public void Type(string text) => _keystrokes.Enqueue((Key.None, text));

    public FrameInput Next()
    {
        var pointer = _buttonChanges.TryDequeue(out var change) ? change : _pointer;
        _keystrokes.TryDequeue(out var keystroke);
        var input = pointer with { Wheel = _wheel, KeyDown = keystroke.Key, TypedText = keystroke.Text };
        // The notches of several polls add up and go whole to one frame, then start again from
        // zero.
        _wheel = 0;
        return input;
    }
}
