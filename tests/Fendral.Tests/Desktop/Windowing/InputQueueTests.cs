/*
 * Checks how InputQueue spreads window events over game frames, so that none is lost between two
 * frames or repeated when several frames run in a row.
 */
using Fendral.Desktop.Windowing;
using Fendral.Engine.Input;

namespace Fendral.Tests.Desktop.Windowing;

public sealed class InputQueueTests
{
    private readonly InputQueue _queue = new();

    [Fact]
    public void AClickBetweenTwoFramesArrivesWhereItWasMade()
    {
        var (clicked, movedTo) = (new Vector2(10, 20), new Vector2(500, 600));
        _queue.Point(clicked, isDown: true);
        _queue.Point(clicked, isDown: false);
        _queue.Point(movedTo, isDown: false);

        // Press and release each get a frame of their own at the clicked position, and the later
        // move waits for the third.
        Assert.Equal([new FrameInput(clicked, IsPointerDown: true), new(clicked), new(movedTo)], NextFrames(3));
    }

    [Fact]
    public void KeysAndTheWheelArriveOnceHoweverManyFramesAreCaughtUp()
    {
        _queue.Type("ж");
        _queue.Press(Key.Enter);
        _queue.TurnWheel(1);
        _queue.TurnWheel(2);

        // Wheel turns add up, 1 + 2 = 3, and go out with the first frame although they came after
        // the key; Enter waits one frame behind the text.
        Assert.Equal(
            [new FrameInput { Wheel = 3, TypedText = "ж" }, new FrameInput { KeyDown = Key.Enter }, default],
            NextFrames(3));
    }

    private FrameInput[] NextFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => _queue.Next())];
}
