using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Playtest;

public sealed class DriverRecordsTests
{
    private const string Manifest = "build-manifest.json";

    [Fact]
    public void ForgottenRecordsStartAfreshWhileTheSoundsStillPlayingAreStoppedAsBefore()
    {
        using var game = Boards.Start(Boards.Json());
        game.AwaitBoard();
        game.Press(new(0, -2.5f));
        game.MoveTo(new(-1.3f, -0.5f));
        Assert.Contains(game.Sounds, sound => sound.Name == "DrawingRope");

        // The hand rests while the rope's sound still plays: a voice the record has dropped is stopped all the same.
        game.ForgetRecords();
        game.Wait(0.1);
        Assert.Equal((0, 0), (game.Sounds.Count, game.Assets.ReadsOf(Manifest)));
        game.MoveTo(new(1.3f, -0.5f));
        game.Wait(0.1);
        Assert.True(game.Sounds.Last(sound => sound.Name == "DrawingRope").WasStopped);
        game.MoveTo(new(0, -2.3f));
        game.Release();

        game.Relaunch();
        Assert.Equal(1, game.Assets.ReadsOf(Manifest));
    }
}
