using Fendral.Game.Level.Data;

namespace Fendral.Game.Shell;

/// <summary>A level's result, as the level map shows it.</summary>
/// <param name="LevelIndex">Names the composition that was played, so that a replay gets the same one.</param>
public sealed record LevelsStatus(int LevelNumber, int AmountStars, LevelType LevelType, int LevelIndex)
{
    public static readonly LevelsStatus Empty = new(0, 0, LevelType.SimpleLevel, 0);
}

internal sealed record LevelsStatusWrapper(IReadOnlyList<LevelsStatus?>? LevelMapStars);
