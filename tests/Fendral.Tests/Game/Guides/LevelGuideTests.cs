/*
 * Plays tutorial levels in the running game and checks what the player sees through GuideSight.
 * All tests but the last build their game with Start, which fills the campaign with one level file
 * and returns once the board is up. GuideSight searches the live scene at each read, so a value to
 * be compared later must be kept in a local before the step that changes it. Tool tutorials come
 * in only where a test stores HintGuide as 0 and restarts.
 */
using Fendral.Desktop.Files;
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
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
    [InlineData(41, "A dye")]
    [InlineData(52, "To transform squares")]
    [InlineData(55, "To transform triangles")]
    [InlineData(113, "Blow up")]
    [InlineData(135, "Hook the handle")]
    [InlineData(146, "A number inside")]
    public void A_tutorial_returns_with_a_restart_and_gives_way_to_the_winning_rope(int level, string text)
    {
        using var game = Start(level);
        // The text is looked for first, because HiddenByWindow is also empty when no window is up.
        Assert.True(game.Sees(text));
        Assert.Empty(HiddenByWindow);
        game.Tap("ButtonRestart");
        Assert.True(game.Sees(text));
        Assert.Empty(HiddenByWindow);
        // Not every tutorial draws a line, but none may leave a second one behind after the
        // restart.
        Assert.InRange(Lines.Count, 0, 1);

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
        var lit = Scene.FindAll<SpriteRenderer>().Where(sprite =>
            sprite.SceneObject.GetInParent<PointBehaviour>() is not null
            || sprite.SceneObject.GetInParent<BallBehaviour>() is not null).Append<Renderer>(Lines.Single()).ToList();
        // The count keeps the next check from passing on a board where hardly any node or ball was
        // found.
        Assert.True(lit.Count > 8);
        Assert.All(lit, renderer => Assert.True(renderer.SortingOrder > Dimming!.SortingOrder));
        // Up, down and up again proves that the hand repeats its path; a single rise could be the
        // end of a stroke begun before the click.
        game.WaitUntil(() => Hand!.Value.Y > 3);
        game.WaitUntil(() => Hand!.Value.Y < 0);
        game.WaitUntil(() => Hand!.Value.Y > 3);
    }

    [Fact]
    public void The_two_colours_are_drawn_and_closed_in_turn()
    {
        using var game = Start(8);

        // The third round, on the left again, shows that the two sides alternate instead of each
        // being drawn once.
        foreach (var side in (int[])[-1, 1, -1])
        {
            game.WaitUntil(() => Hand is { Y: > 2 } hand && MathF.Sign(hand.X) == side);
            // The stroke is over when the hand is gone and the only line has drawn in to the
            // bottom, with each point below -2.
            game.WaitUntil(() => Hand is null && Lines.Single().Points.TrueForAll(point => point.Y < -2));
        }
    }

    [Theory]
    [InlineData(41)]
    [InlineData(52)]
    [InlineData(113)]
    [InlineData(135)]
    public void The_hand_points_at_the_new_object_which_stands_above_the_dimming_like_the_closing_line(int level)
    {
        using var game = Start(level);
        var line = Lines.Single();
        var pointedAt = Scene.FindAll<SpriteRenderer>().Where(sprite =>
            sprite.SceneObject.GetInParent<LevelRoot>() is not null
            && Vector2.Distance(sprite.Transform.Position.XY(), Hand!.Value) < 0.1f).ToList();

        // The line is appended to the next check, so without this one it would pass with no sprite
        // under the hand.
        Assert.NotEmpty(pointedAt);
        Assert.All(pointedAt.Append<Renderer>(line), lit => Assert.True(lit.SortingOrder > Dimming!.SortingOrder));
        // Reach is the distance from the line's first point to its farthest one. Below 0.1 the
        // line is gathered at its start, and above 1.5 it has run out again, so the two waits in
        // this order see a new stroke begin.
        game.WaitUntil(() => Reach() < 0.1f);
        game.WaitUntil(() => Reach() > 1.5f);

        float Reach() => line.Points.Max(point => Vector3.Distance(point, line.Points[0]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(41)]
    public void A_hint_taken_during_a_tutorial_leaves_the_board_dimmed_as_long_as_the_tutorial_shows(int level)
    {
        using var game = Start(level, new GameSetup { Stored = { ["AmountHints"] = 2 } });
        // Taken before the hint adds its own line, so that the sorting order checked below is the
        // tutorial's.
        var line = Lines.Single();

        game.Tap("ButtonHint");
        Assert.Equal(2, Lines.Count);
        game.Wait(4);

        Assert.NotNull(Hand);
        Assert.True(line.SortingOrder > Assert.IsType<SpriteRenderer>(Dimming).SortingOrder);
        Assert.Equal(Verdict.Won, game.Solve());
        Assert.True(IsClear);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(20, false)]
    public void A_rush_shows_its_hand_until_the_box_is_dragged_and_never_teaches_a_tool(int level, bool isExplained)
    {
        // An unlearnt hint would bring the tool's tutorial on a restart elsewhere; a rush must not
        // show it.
        using var game = Start(level, new GameSetup { Stored = { ["HintGuide"] = 0 } });
        game.Tap("ButtonRestart");
        Assert.Equal(isExplained, HasWindow);
        Assert.Null(Dimming);

        game.Drag(Hand!.Value, Hand.Value + Vector2.UnitX);

        Assert.True(IsClear);
    }

    [Fact]
    public void A_tool_tutorial_takes_the_place_of_the_level_one()
    {
        using var game = Start(8, new GameSetup { Stored = { ["HintGuide"] = 0 } });
        game.Wait(1);

        game.Tap("ButtonRestart");
        // The hand is kept to be compared after the wait: it rests on one spot, while the level's
        // own tutorial would move it.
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
        const string stars = """{"levelMapStars":[{"levelIndex":1}]}""";
        var setup = new GameSetup { Stored = { [key] = 1, ["LevelMapStars"] = stars } };
        using var game = new GameDriver(setup.AtLevel(1));

        game.Wait(1);

        Assert.True(IsClear);
    }

    /// <summary>Fills the campaign with the file that bears the level's number, so that no other counts.</summary>
    private static GameDriver Start(int level, GameSetup? setup = null)
    {
        // Level 41 gives "levels/041-", while a rush such as level 10 takes the file of level 1,
        // "levels/001-".
        var number = $"levels/{(Campaign.IsRush(level) ? 1 : level):000}-";
        var json = AssetFolder.Shipped.ReadText(Campaign.Files.Single(file => file.StartsWith(number)));
        var assets = Campaign.Files.ToDictionary(file => file, _ => (string?)null);
        // Level 8 gets eight copies, levels/008-000.json to levels/008-007.json, so the campaign
        // reaches as far as the level asked for.
        for (var i = 0; i < level; i++)
        {
            assets[$"{number}{i:000}.json"] = json;
        }

        // The assets replace those of a setup passed in; its stored values stay.
        var game = new GameDriver((setup ?? new GameSetup()).AtLevel(level) with { Assets = assets });
        game.AwaitBoard();
        return game;
    }
}
