using Fendral.Engine;
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Data;
using Fendral.Playtest.Finishes;

namespace Fendral.Playtest.Solving;

public enum Strategy
{
    /// <summary>Traces the hint lines, and plays a rush or a finish in earnest.</summary>
    Hints,

    /// <summary>Touches nothing.</summary>
    Idle,

    /// <summary>Circles the whole board from each node.</summary>
    Lasso,
}

public enum Verdict
{
    None,
    Won,
    Failed,
}

/// <summary>Plays the level on the screen through the pointer, until a result screen shows.</summary>
public static class LevelSolver
{
    private const float VerdictPatience = 15;

    /// <summary>Plays the level and insists on a result screen.</summary>
    public static Verdict Solve(this GameDriver game, float jitter = 0) => game.Play(Strategy.Hints, jitter) switch
    {
        Verdict.None => throw new PlaytestException("The level came to no result."),
        var verdict => verdict,
    };

    /// <param name="lateStart">Seconds of game time that the hand stays idle on the open board before the first rope.</param>
    public static Verdict Play(this GameDriver game, Strategy strategy, float jitter = 0, double lateStart = 0)
    {
        var level = game.AwaitBoard();
        var ropes = new RopePlayer(game, level, jitter);
        if (strategy == Strategy.Hints && level.Composition.LevelType == LevelType.CrystalRush)
        {
            new RushPlayer(game, level).Play();
        }
        else if (strategy == Strategy.Hints)
        {
            game.Wait(lateStart);
            ropes.TraceHints();
        }
        else if (strategy == Strategy.Lasso)
        {
            ropes.Lasso();
        }

        return game.AwaitVerdict();
    }

    /// <summary>Waits until a level lies open, with no screen over its middle.</summary>
    public static LevelRoot AwaitBoard(this GameDriver game)
    {
        game.WaitUntil(
            () => OpenLevel() is not null && game.Runtime.Pointer.GraphicAt(Engine.Rendering.Screen.Size / 2)
                is not { Pointer: Engine.Ui.PointerMode.Block },
            awaited: "an open board");

        // The start screen comes up a frame after the board, and no hand is quicker than that.
        game.WaitFrames(2);
        return OpenLevel()!;
    }

    /// <summary>Waits for a result screen, and plays the finish if one stands before it.</summary>
    public static Verdict AwaitVerdict(this GameDriver game, double seconds = VerdictPatience)
    {
        game.TryWaitUntil(() => game.ShownVerdict() != Verdict.None || FinishPlayer.Stage is not null, seconds);
        if (game.ShownVerdict() != Verdict.None || FinishPlayer.Stage is null)
        {
            return game.ShownVerdict();
        }

        new FinishPlayer(game).Play();
        game.TryWaitUntil(() => game.ShownVerdict() != Verdict.None, VerdictPatience);
        return game.ShownVerdict();
    }

    /// <summary>Which result screen is up.</summary>
    public static Verdict ShownVerdict(this GameDriver game) =>
        IsUp("FinalScreen") ? Verdict.Won : IsUp("FailScreen") ? Verdict.Failed : Verdict.None;

    private static bool IsUp(string screen) =>
        Scene.Find(screen)!.GetInChildren<Engine.Ui.Button>() is not null;

    private static LevelRoot? OpenLevel() => Scene.Find(LevelRoot.ObjectName)?.Get<LevelRoot>();
}
