/*
 * Covers the IQ score from the gain for a level to the prize for a new rank. WinAcrossARank stores
 * a score of 25 and wins a level that adds 10, which crosses the border at 30; the tests of the
 * meter and the prize start from there. Part fetches components from the final screen even when
 * they are inactive, since a win alone does not open the prize panel.
 */
using Fendral.Engine;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.Iq;
using Fendral.Game.Shell;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class IqTests
{
    /// <summary>
    /// The gain is not a plain share of the total. One ball gives 2 whether there are 5 or 1, and
    /// four of five give 5, half of what the full five give.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10)]
    [InlineData(4, 5, 5)]
    [InlineData(1, 5, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(0, 5, 0)]
    public void The_gain_follows_the_balls_that_came_home(int home, int total, int gain) =>
        Assert.Equal(gain, IqCountPresenterImpl.Increment(home, total));

    /// <summary>
    /// Covers the edges: a negative score still gets the lowest rank, 30 is the first score of the
    /// next one, and the top rank has no upper end.
    /// </summary>
    [Theory]
    [InlineData(-1, "Baby")]
    [InlineData(29, "Baby")]
    [InlineData(30, "Schoolboy")]
    [InlineData(int.MaxValue, "God of game")]
    public void Every_score_has_a_rank(int score, string name) =>
        Assert.Equal(name, RankTable.Ranks.RankDefinition(score).Name);

    [Fact]
    public void A_win_raises_the_score_and_prepares_the_meter_without_offering_the_prize()
    {
        using var game = WinAcrossARank();
        var meter = Part<IqMeter>();
        // The score has risen, but the meter still stands at the old 25 under the old rank and
        // waits to be run.
        Assert.Equal(("BABY", 25f, false), (meter.RankName.Text, meter.Slider.Value, meter.IsRunning));
        Assert.False(game.CanTap("ButtonClaim"));

        game.Tap("ButtonNoThanks", "ButtonNextLevel");
        // The relaunch makes sure that 25 + 10 = 35 was saved and not merely held in memory.
        game.KillAndRelaunch();
        Assert.Equal(35, game.StoredInt("IqCount"));
    }

    [Fact]
    public void The_meter_slides_on_into_the_new_rank()
    {
        using var game = WinAcrossARank();
        var meter = Part<IqMeter>();
        var iq = new IqCountImpl(
            meter,
            new IqCongratulation(Part<IqCongratulationPanel>(), meter.Transform, null!, null!, null!),
            Scene.FindAll<WaitingView>().Single());
        // This instance is built by the test, so it is the test that must call its Update on each
        // frame; without this the meter would stand still.
        game.FrameEnded += iq.Update;
        iq.SetIqCount(RankTable.Ranks[1], RankTable.Ranks[0], oldCount: 25);
        game.Wait(2);

        iq.ShowBrainPopAnimation(1);
        game.Wait(1);
        Assert.Equal(("BABY", 27f), (meter.RankName.Text, meter.Slider.Value));

        // The first pop moved the meter by 2, from 25 to 27. These two come without a pause
        // between them, and the meter still has to arrive at 35, past the border at 30 where the
        // name changes.
        iq.ShowBrainPopAnimation(2);
        iq.ShowBrainPopAnimation(3);
        game.Wait(1);
        Assert.Equal(("SCHOOLBOY", 35f), (meter.RankName.Text, meter.Slider.Value));
    }

    [Fact]
    public void A_claim_pays_once_and_the_top_bar_keeps_the_sum()
    {
        using var game = WinAcrossARank();
        // Read after the win, so the level's own crystals are already in it and the difference at
        // the end is the prize of 70 alone.
        var won = game.StoredInt("Amount");
        Part<IqCongratulationPanel>().SceneObject.SetActive(true);
        game.Tap("ButtonClaim");
        Assert.False(game.CanTap("ButtonClaim"));

        // The crystals leave the button one after another, and are gone once they reach the top bar.
        // The level's own crystals are stored at the win.
        game.Wait(0.45);
        Assert.InRange(Scene.FindAll<FlyingDiamond>().Count(diamond => diamond.SceneObject.IsActive), 2, 5);
        game.WaitUntil(() => !game.Sees("SCHOOLBOY"), seconds: 3);
        Assert.Equal(won + 70, game.StoredInt("Amount"));
        Assert.Contains("70", game.Texts);
        Assert.Empty(Scene.FindAll<FlyingDiamond>());
    }

    [Fact]
    public void The_prize_crystals_leave_one_by_one_and_the_panel_waits_well_past_the_last()
    {
        // The first frame on which more than a tenth of a second, and more than a second and a half, have passed.
        const int PastATenth = 7;
        // Both constants fit 60 frames a second: 6 frames are exactly 0.1 s and 90 exactly 1.5 s,
        // so 7 and 91 are the first to go beyond.
        const int PastTheLanding = 91;
        using var game = WinAcrossARank();
        var panel = Part<IqCongratulationPanel>().SceneObject;
        panel.SetActive(true);
        game.Tap("ButtonClaim");

        var seen = new HashSet<FlyingDiamond>();
        List<int> departures = [];
        var frame = 0;
        // The cap of 300 frames keeps a panel that never closes from hanging the test; the last
        // assertion would fail instead.
        for (; panel.IsActiveInHierarchy && frame < 300; frame++)
        {
            // HashSet.Add returns true the first time it gets an item, so each crystal passes the
            // filter once and is recorded with the frame in which it first appeared.
            departures.AddRange(Scene.FindAll<FlyingDiamond>().Where(seen.Add).Select(_ => frame));
            game.WaitFrames();
        }

        Assert.Equal(9, departures.Count);
        Assert.All(departures.Zip(departures.Skip(1)), pair => Assert.Equal(PastATenth, pair.Second - pair.First));
        Assert.Equal(PastTheLanding, frame - departures[^1]);
    }

    private static GameDriver WinAcrossARank()
    {
        var game = new GameDriver(new GameSetup { Stored = { ["IqCount"] = 25 } }.AtLevel(2));
        Assert.Equal(Verdict.Won, game.Solve());
        return game;
    }

    private static T Part<T>()
        where T : class => Scene.Find("FinalScreen")!.GetInChildren<T>(includeInactive: true)!;
}
