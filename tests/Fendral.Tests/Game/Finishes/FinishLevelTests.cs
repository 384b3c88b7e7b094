/*
 * Plays whole levels up to and through the mini-game at their end, in the full game rather than a
 * bare scene. A board is won by Solve or by a RopePlayer that traces the hints, after which
 * FinishPlayer.Stage shows which finish is up. The tests then check the reward, the locked map and
 * the state left after a reload.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Physics;
using Fendral.Game.Finishes.Catapult;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Finishes.Portal;
using Fendral.Game.Finishes.Vacuum;
using Fendral.Game.Finishes.Wheel;
using Fendral.Playtest.Finishes;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Finishes;

public sealed class FinishLevelTests
{
    [Theory]
    [InlineData(17, typeof(HooksFinishView), 5000)]
    [InlineData(27, typeof(VacuumFinishView), 2000)]
    [InlineData(37, typeof(WheelFinishView), 2100)]
    [InlineData(47, typeof(CatapultFinishView), 1800)]
    [InlineData(57, typeof(PortalFinishView), 900)]
    public void A_finish_level_ends_in_its_mini_game_whose_reward_is_added_to_the_win(int level, Type stage, int reward)
    {
        using var game = new GameDriver(new GameSetup().AtLevel(level));

        Assert.Equal(Verdict.Won, game.Solve());

        Assert.IsAssignableFrom(stage, FinishPlayer.Stage);
        // The win itself brings 300, so level 17 must show +5300.
        game.Expect($"+{reward + 300}");
    }

    [Fact]
    public void From_the_win_on_the_map_is_out_of_reach_and_the_finish_plays_to_the_level_complete_screen()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(17));
        new RopePlayer(game, game.AwaitBoard()).TraceHints();
        // The button is looked up while the board is still in play, so that it can be tapped later
        // when it is out of reach. That tap must not keep the finish from reaching its verdict.
        var map = game.Screen.Find(["LevelMapButton"])!;
        game.WaitUntil(() => FinishPlayer.Stage is HooksFinishView);

        Assert.False(game.CanTap("LevelMapButton", "ButtonRestart"));
        game.Tap(map);

        Assert.Equal(Verdict.Won, game.AwaitVerdict());
        game.Tap("ButtonNoThanks");
        game.WaitUntil(() => game.StoredInt("Level") == 18);
    }

    [Fact]
    public void Leaving_the_catapult_by_a_scene_reload_leaves_its_gravity_behind()
    {
        var setup = new GameSetup().AtLevel(47);
        setup.Assets["build-manifest.json"] = "";
        using var game = new GameDriver(setup);
        new RopePlayer(game, game.AwaitBoard()).TraceHints();
        game.WaitUntil(() => FinishPlayer.Stage is CatapultFinishView);
        // Read while the catapult is up. Its differing from the default proves that the reload had
        // something to undo.
        var finishGravity = Physics3D.Gravity;

        game.Key(Key.D);
        game.Tap("ButtonRestartScene");
        game.WaitUntil(() => FinishPlayer.Stage is null);

        Assert.NotEqual(Physics3D.DefaultGravity, finishGravity);
        Assert.Equal(Physics3D.DefaultGravity, Physics3D.Gravity);
    }
}
