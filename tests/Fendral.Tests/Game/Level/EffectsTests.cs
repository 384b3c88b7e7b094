using Fendral.Engine;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

public sealed class EffectsTests
{
    private const string Frame = """ "frames": [{ "uuid": "a" }] """;
    private const string BigDiamond = """ "bigDiamonds": [{ "at": [0, 0.9], "count": 3 }] """;

    /// <summary>What the frame lights along the edges at every start.</summary>
    private const int Sparks = 16;

    [Theory]
    [InlineData(false, "ButtonRestart")]
    [InlineData(true, "RestartButton")]
    public void A_restart_leaves_nothing_of_the_effects_of_the_attempt_it_ends(bool touchesFrame, string restart)
    {
        using var game = Boards.Start(Boards.Json(more: $"{Frame}, {BigDiamond}"));
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            if (touchesFrame)
            {
                game.AwaitBoard();
                game.Press(new(0, -2.5f));
                game.MoveTo(new(2.6f, -2.5f));
                game.Wait(0.2);
                game.Release();
                Assert.Equal(Verdict.Failed, game.AwaitVerdict(seconds: 2));
            }
            else
            {
                game.TraceHints();
                game.Wait(0.5);
            }

            // Besides the sparks, the attempt has made a burst of the diamond or a shock where the rope touched.
            Assert.True(Effects().Count > Sparks);
            game.Tap(restart);
            Assert.Equal(Sparks, Effects().Count);
            Assert.All(Effects(), effect => Assert.True(effect.IsActive));
        }
    }

    /// <summary>The copies of the one-shot effects on the board, shown or not.</summary>
    private static List<SceneObject> Effects() =>
        [.. Scene.Find("ParticleParent")!.Transform.Children.Select(child => child.SceneObject)];
}
