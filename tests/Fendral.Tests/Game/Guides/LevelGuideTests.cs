using Fendral.Engine;
using Fendral.Playtest;
using Fendral.Playtest.Solving;
using static Fendral.Tests.Game.Guides.GuideSight;

namespace Fendral.Tests.Game.Guides;

public class LevelGuideTests
{
    private static readonly Vector2 EmptySpot = new(2.6f, 3.8f);

    [Theory]
    [InlineData(1, "Draw a rope")]
    [InlineData(8, "Pull balls")]
    public void A_tutorial_returns_with_a_restart_and_gives_way_to_the_winning_rope(int level, string text)
    {
        using var game = Start(level);
        Assert.True(game.Sees(text));
        game.Tap("ButtonRestart");
        Assert.True(game.Sees(text));
        Assert.Single(Lines);

        Assert.Equal(Verdict.Won, game.Solve());

        Assert.True(IsClear);
        Assert.Empty(Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_tap_closes_the_window_and_the_hand_goes_on_drawing(bool isRestarted)
    {
        using var game = Start(1);
        if (isRestarted)
        {
            game.Tap("ButtonRestart");
        }

        game.Click(EmptySpot);

        Assert.False(HasWindow);
        Assert.False(game.CanTap("ButtonStartGame"));
        Assert.True(Lines.Single().SortingOrder > Dimming!.SortingOrder);
        game.WaitUntil(() => Hand!.Value.Y > 3);
        game.WaitUntil(() => Hand!.Value.Y < 0);
        game.WaitUntil(() => Hand!.Value.Y > 3);
    }

    [Fact]
    public void The_two_colours_are_drawn_and_closed_in_turn()
    {
        using var game = Start(8);

        foreach (var side in (int[])[-1, 1, -1])
        {
            game.WaitUntil(() => Hand is { Y: > 2 } hand && MathF.Sign(hand.X) == side);
            game.WaitUntil(() => Hand is null && Lines.Single().Points.TrueForAll(point => point.Y < -2));
        }
    }

    [Fact]
    public void A_tool_tutorial_takes_the_place_of_the_level_one()
    {
        using var game = Start(8, new GameSetup { Stored = { ["HintGuide"] = 0 } });
        game.Wait(1);

        game.Tap("ButtonRestart");
        var hand = Hand;
        game.Wait(8);

        Assert.Equal(hand, Hand);
        Assert.True(hand!.Value.Y < -4);
        Assert.Empty(Lines);
    }

    [Theory]
    [InlineData("ShowLevelMap")]
    [InlineData("SelectedLevel")]
    public void Neither_the_map_nor_a_replay_has_a_tutorial(string key)
    {
        var setup = new GameSetup { Stored = { [key] = 1, ["LevelMapStars"] = """{"levelMapStars":[{"levelIndex":1}]}""" } };
        using var game = new GameDriver(setup.AtLevel(1));

        game.Wait(1);

        Assert.True(IsClear);
    }

    private static GameDriver Start(int level, GameSetup? setup = null)
    {
        var game = new GameDriver((setup ?? new GameSetup()).AtLevel(level));
        game.AwaitBoard();
        return game;
    }
}
