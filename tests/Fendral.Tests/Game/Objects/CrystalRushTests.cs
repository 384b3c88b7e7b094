/*
 * Checks the crystal rush: when the rain starts and stops, how far the box moves and what the
 * catch pays. Start puts the chosen rush in the first one's place and opens level 10, which plays
 * that first rush. Box and Diamonds search the scene afresh on each read, so a test that must
 * follow the same pieces keeps the array.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;
using Fendral.Game.Level;
using Fendral.Game.Objects.CrystalRush;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Objects;

public class CrystalRushTests
{
    private const int BaseReward = 300;

    private static CrystalRushBoxBehaviour Box => Scene.FindAll<CrystalRushBoxBehaviour>().Single();

    private static Rigidbody2D[] Diamonds =>
        [.. Scene.FindAll<CrystalRushGeneratorBehaviour>().Single().SceneObject.GetAllInChildren<Rigidbody2D>()];

    [Theory]
    [InlineData("1-light-rain", 20)]
    [InlineData("2-serpent", 30)]
    [InlineData("3-cloudburst", 30)]
    [InlineData("4-lucky-star", 20)]
    [InlineData("5-pegboard", 10)]
    [InlineData("6-rooftop", 25)]
    [InlineData("7-louvres", 25)]
    [InlineData("8-three-moons", 15)]
    public void The_net_holds_its_catch_and_pays_for_each_piece(string file, int fewest)
    {
        using var game = Start(file);
        new RushPlayer(game, game.AwaitBoard()).Play();
        var falling = Diamonds;

        // A piece is counted where it lies, whereas one that has fallen through goes back up to the generator.
        Assert.Equal(Verdict.Won, game.AwaitVerdict());
        // Has to be read before the taps below leave the level; the kept array still reaches
        // pieces that are inactive by now. Plain, large and small pieces pay 50, 250 and 1000, so
        // twenty plain ones would give 300 + 20 * 50 = 1300.
        var counted = falling.Where(piece => !piece.SceneObject.IsActive && piece.Transform.Position.Y < 5).ToArray();
        game.Tap("ButtonNextLevel", "ButtonNoThanks");

        Assert.InRange(counted.Length, fewest, 150);
        Assert.Equal(
            BaseReward + counted.Sum(piece => piece.Transform.LocalScale.X switch { > 1 => 250, < 1 => 1000, _ => 50 }),
            game.StoredInt("Amount"));
    }

    [Fact]
    public void The_first_drag_starts_the_rain_and_the_box_stays_on_the_screen()
    {
        using var game = Start("1-light-rain");
        game.Wait(3);
        Assert.Empty(Diamonds);

        game.Press(Box.Transform.Position.XY());
        game.MoveTo(new Vector2(2.8f, -2));
        game.Wait(3);

        Assert.NotEmpty(Diamonds);
        // The hand goes to x = 2.8, but the box stops near 1.6 to keep its sides on the screen.
        Assert.InRange(Box.Transform.Position.X, 1.5f, 1.7f);
    }

    [Fact]
    public void After_restarts_the_rush_starts_by_itself_and_only_once()
    {
        using var game = Start("1-light-rain");
        game.Tap("ButtonRestart");
        game.Wait(1);
        game.Tap("ButtonRestart");
        // The first restart would bring its rain about 1 second into this wait; still seeing none
        // shows that the second restart cancelled it.
        game.Wait(1.9);
        Assert.Empty(Diamonds);

        game.Wait(0.3);
        // The rain has begun by itself, and this touch must not start another, which would add to
        // the 2 pieces counted next.
        game.Click(Box.Transform.Position.XY());
        game.Wait(0.7);
        Assert.Equal(2, Diamonds.Length);

        game.Wait(18.4);
        Assert.True(Box.CatchArea.Enabled);
        // Adding up the waits since the last restart, the catch ends between 1.9 + 0.3 + 0.7 +
        // 18.4 = 21.3 and 21.7 seconds.
        game.Wait(0.4);
        Assert.False(Box.CatchArea.Enabled);
    }

    /// <summary>Level 10, playing the named rush in place of the first.</summary>
    private static GameDriver Start(string file)
    {
        static string PathOf(string name) => $"{LevelHolderBehaviour.CrystalRushesFolder}/{name}.json";
        var rush = Fendral.Desktop.Files.AssetFolder.Shipped.ReadText(PathOf(file));
        var game = new GameDriver(new GameSetup { Assets = { [PathOf("1-light-rain")] = rush } }.AtLevel(10));
        game.AwaitBoard();
        return game;
    }
}
