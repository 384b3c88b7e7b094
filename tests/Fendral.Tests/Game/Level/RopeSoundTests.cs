/*
 * Draws three strokes from the node in one game and checks that each time the hand rests the
 * latest drawing sound has been stopped, and that moving on starts a new one.
 */
using System.Numerics;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

public sealed class RopeSoundTests
{
    [Fact]
    public void TheDrawingSoundStopsWhereverTheHandRestsStrokeAfterStroke()
    {
        using var game = Boards.Start(Boards.Json());
        game.AwaitBoard();
        var stops = new List<bool>();
        foreach (var turn in new Vector2[] { new(-1.3f, -0.5f), new(1.3f, -0.5f), new(0, 1.5f) })
        {
            game.Press(new(0, -2.5f));
            game.MoveTo(turn);
            // Counted before the rest, so that the assertion after the release sees a sound begun
            // since.
            var played = game.Sounds.Count(sound => sound.Name == "DrawingRope");
            game.Wait(0.1);
            stops.Add(game.Sounds.Last(sound => sound.Name == "DrawingRope").WasStopped);
            game.MoveTo(new(0, -2.3f));
            game.Release();
            Assert.True(game.Sounds.Count(sound => sound.Name == "DrawingRope") > played);
        }

        Assert.Equal([true, true, true], stops);
    }
}
