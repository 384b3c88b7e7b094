/*
 * Checks what keys and diamonds do when a rope takes them: what they pay, which flags they store
 * and what they change for the running attempt. The boards are small JSON levels played as level
 * 2. A key's flag carries the number of its level, so KeyWasFound2 is the one these boards set.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;
using Fendral.Game.Level;
using Fendral.Game.Objects.Diamonds;
using Fendral.Game.Objects.Keys;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Game.Objects;

public class CollectibleTests
{
    private static readonly string KeyBoard = Boards.Json(more: """ "keys": [{ "at": [0, -2.1] }] """);

    [Fact]
    public void A_key_pays_once_and_is_not_built_again()
    {
        using var game = Boards.Start(KeyBoard);
        game.TraceHints();
        game.Wait(0.1);

        // A second rope, closed while the key is still flying off.
        game.Press(new(0, -2.5f));
        // The triangle from the node through (-1, -1) and (1, -1) closes round (0, -2.1), where
        // the key stood, so a key still open to collecting would pay twice.
        game.MoveThrough([new(-1, -1), new(1, -1)], speed: 15);
        game.Release();
        game.Wait(1);

        Assert.Equal((1, 1), (game.StoredInt("ChestRoomKeysAmount"), game.StoredInt("KeyWasFound2")));
        Assert.Empty(Scene.FindAll<KeyBehaviour>());
        game.Tap("ButtonRestart");
        Assert.Empty(Scene.FindAll<KeyBehaviour>());
    }

    /// <summary>
    /// Level 3 is the furthest reached and level 2 is replayed. A flag for 2 leaves nothing to pay,
    /// while a flag for 3 has no say, so the key pays 1 and sets the flag for 2.
    /// </summary>
    [Theory]
    [InlineData("KeyWasFound2", 0)]
    [InlineData("KeyWasFound3", 1)]
    public void A_replay_goes_by_the_key_of_the_replayed_level(string found, int keys)
    {
        const string Entry = """{"levelNumber":1,"amountStars":3,"levelType":0,"levelIndex":2}""";
        var stars = $$"""{"levelMapStars":[{{Entry}},{{Entry}}]}""";
        var setup = new GameSetup
        {
            Stored = { ["Level"] = 3, ["SelectedLevel"] = 2, ["LevelMapStars"] = stars, [found] = 1 },
        };
        using var game = Boards.Start(KeyBoard, setup);

        game.Solve();

        Assert.Equal((keys, 1), (game.StoredInt("ChestRoomKeysAmount"), game.StoredInt("KeyWasFound2")));
    }

    [Theory]
    [InlineData(""" "diamonds": [{ "at": [0, 0] }] """, 0)]
    [InlineData(""" "bigDiamonds": [{ "at": [0, 0], "count": 5 }] """, 5)]
    [InlineData(""" "bigDiamonds": [{ "at": [0, 0], "count": 0 }] """, 0)]
    public void A_diamond_vanishes_and_brings_on_the_check_by_itself(string diamond, int pieces)
    {
        using var game = Boards.Start($$"""{ {{Boards.Node}}, {{Boards.Loop}}, {{diamond}} }""");
        var mostPieces = 0;
        // Pieces of a burst big diamond have no Record, unlike a diamond placed by the level. They
        // soon vanish, so the most seen at a frame's end is kept rather than a count taken later.
        game.FrameEnded += () => mostPieces = Math.Max(
            mostPieces, Scene.FindAll<DiamondBehaviour>().Count(small => small.Record is null));

        Assert.Equal(Verdict.Won, game.Solve());
        Assert.Equal(pieces, mostPieces);
        Assert.Empty(Scene.FindAll<DiamondBehaviour>());
        Assert.Empty(Scene.FindAll<DiamondBigBehaviour>());
    }

    [Fact]
    public void A_struck_big_diamond_lets_swallowed_balls_through_for_that_attempt_alone()
    {
        using var game = Boards.Start(Boards.Json(more: """ "bigDiamonds": [{ "at": [0, 0.9], "count": 3 }] """));
        // True means that the two layers ignore each other. The setting is held by Physics2D and
        // not by the scene, so a restart and leaving for the map must each put it back.
        static bool IsOpen() => Physics2D.GetIgnoreLayerCollision(Layers.Default, Layers.Swallowed);

        game.TraceHints();
        game.Wait(0.3);
        Assert.True(IsOpen());
        game.Tap("ButtonRestart");
        Assert.False(IsOpen());

        game.TraceHints();
        game.Wait(0.3);
        Assert.True(IsOpen());
        game.Tap("LevelMapButton");
        game.WaitUntil(() => game.CanTap("ButtonPlay"));
        Assert.False(IsOpen());
    }
}
