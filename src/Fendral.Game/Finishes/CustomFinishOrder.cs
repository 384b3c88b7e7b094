using Fendral.Game.Shell;

namespace Fendral.Game.Finishes;

/// <summary>Says which levels end with a finish mini-game.</summary>
public interface CustomFinishOrder
{
    bool IsLevelWithCustomFinish(int level);

    /// <summary>How many finish levels come before this level.</summary>
    int FindFinishIndex(int levelIndex);
}

/// <summary>Reads the remote configuration on every call, so that a fetched value takes effect at once.</summary>
public sealed class CustomFinishOrderImpl(RemoteConfig remoteConfig) : CustomFinishOrder
{
    public bool IsLevelWithCustomFinish(int level)
    {
        var (start, period) = (remoteConfig.FinishStartLevel, remoteConfig.FinishPeriodicity);
        return level >= start && Remainder(start, period) == Remainder(level, period);
    }

    public int FindFinishIndex(int levelIndex) =>
        Enumerable.Range(1, Math.Max(levelIndex - 1, 0)).Count(IsLevelWithCustomFinish);

    /// <summary>
    /// A period of 0 leaves the start level as the only finish level; -1 is what a bad value reads as.
    /// </summary>
    private static int Remainder(int value, int period) => period switch
    {
        0 => value,
        -1 => 0,
        _ => value % period,
    };
}
