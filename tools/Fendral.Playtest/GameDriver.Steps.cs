using System.Runtime.CompilerServices;
using Fendral.Engine;
using Fendral.Engine.Input;
using GameScreen = Fendral.Engine.Rendering.Screen;

namespace Fendral.Playtest;

// What a player does. Points are in world units: the board is 5.625 by 10 around the origin.
public sealed partial class GameDriver
{
    /// <summary>In world units a second.</summary>
    public const float HandSpeed = 6;

    /// <summary>How many seconds a step waits for what it needs.</summary>
    public const float Patience = 10;

    private FrameInput _input;

    public IReadOnlyList<string> Texts => Screen.Texts();

    /// <summary>Where the pointer is.</summary>
    public Vector2 Pointer => GameScreen.ToWorld(_input.Pointer);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanTap(params string[] names) => Screen.Find(names) is not null;

    public void Wait(double seconds) => WaitFrames((int)Math.Round(seconds * Runtime.FramesPerSecond));

    public void WaitFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Step(_input);
        }
    }

    /// <summary>Lets time pass until the condition holds or the time is up, and says whether it holds.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds = Patience)
    {
        Runtime.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Runtime.FramesPerSecond)
            {
                return false;
            }

            WaitFrames();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new PlaytestException(
                $"Waited {seconds} s in vain for {awaited}. Texts: {string.Join(" | ", Texts)}. "
                + $"Controls: {string.Join(" | ", Screen.Controls().Select(control => control.Name))}.");
        }
    }

    /// <summary>Waits for a visible text that contains this one.</summary>
    public void Expect(string text, double seconds = Patience) =>
        WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits for an uncovered control with one of these object names or captions, and clicks it.</summary>
    public void Tap(params string[] names)
    {
        WaitUntil(() => CanTap(names), Patience, $"the control {string.Join(" or ", names)}");
        Tap(Screen.Find(names)!);
    }

    /// <summary>Clicks a control, keeping up with it if its panel is still sliding in.</summary>
    public void Tap(Control control)
    {
        Step(new FrameInput(control.Pixel, IsPointerDown: true));
        Step(new FrameInput((Screen.Follow(control) ?? control).Pixel));
    }

    public void Click(Vector2 point)
    {
        Press(point);
        WaitFrames();
        Release();
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> path)
    {
        Press(path[0]);
        MoveThrough(path.Skip(1));
        Release();
    }

    public void Press(Vector2 point) => Step(new FrameInput(GameScreen.FromWorld(point), IsPointerDown: true));

    public void MoveTo(Vector2 point, float speed = HandSpeed) => MoveThrough([point], speed);

    /// <summary>Moves along a path at an even speed, however finely the path is divided.</summary>
    public void MoveThrough(IEnumerable<Vector2> path, float speed = HandSpeed)
    {
        var stride = speed / Runtime.FramesPerSecond;
        var (at, left) = (Pointer, stride);
        foreach (var point in path)
        {
            for (; Vector2.Distance(at, point) > left; left = stride)
            {
                at += Vector2.Normalize(point - at) * left;
                Step(_input with { Pointer = GameScreen.FromWorld(at) });
            }

            left -= Vector2.Distance(at, point);
            at = point;
        }

        Step(_input with { Pointer = GameScreen.FromWorld(at) });
    }

    public void Release() => Step(_input with { IsPointerDown = false });

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Scroll(Vector2 point, float notches) =>
        Step(new FrameInput(GameScreen.FromWorld(point), Wheel: notches));

    public void Key(Key key) => Step(_input with { KeyDown = key });

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Step(_input with { TypedText = character.ToString() });
        }
    }
}
