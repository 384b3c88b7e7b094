namespace Fendral.Game.Level;

/// <summary>Which level this scene plays.</summary>
public interface LevelHolder
{
    LevelComposition CurrentLevelComposition { get; }

    LevelType LevelType { get; }

    /// <summary>The number of the level being played: the stored level, or the one picked for a replay.</summary>
    int CurrentLevelProperties { get; }

    /// <summary>Saved with the stars: the level's number, or past the end of the sequence the index that was drawn.</summary>
    int CurrentLeveIndex { get; }

    /// <summary>Whether the level was picked on the map for a replay.</summary>
    bool RepeatLevel { get; }
}

/// <summary>Every tenth level is a crystal rush, the others follow the sequence, and past its end they are drawn by lot.</summary>
public sealed class LevelHolderImpl : LevelHolder
{
    /// <summary>Every level whose number is a multiple of this is a crystal rush.</summary>
    public const int RushPeriod = 10;

    /// <summary>Within the sequence, how many level numbers in a row play one crystal-rush composition.</summary>
    private const int LevelsSharingARush = 20;

    private readonly IReadOnlyList<LevelComposition> _levels;
    private readonly IReadOnlyList<LevelComposition> _crystalRushes;

    public LevelHolderImpl(
        GameProperties properties, IReadOnlyList<LevelComposition> levels, IReadOnlyList<LevelComposition> crystalRushes)
    {
        if (levels.Count == 0)
        {
            throw RuntimeUtils.LogAndCrash("There are no level compositions in LevelHolder");
        }

        (_levels, _crystalRushes) = (levels, crystalRushes);
        var replayed = FindReplayed(properties);
        RepeatLevel = replayed is not null;
        CurrentLevelProperties = RepeatLevel ? properties.SelectedLevel : Math.Max(properties.Level, 1);
        (CurrentLevelComposition, CurrentLeveIndex) = Choose(CurrentLevelProperties, replayed?.LevelIndex);
    }

    public LevelComposition CurrentLevelComposition { get; }

    public LevelType LevelType => CurrentLevelComposition.LevelType;

    public int CurrentLevelProperties { get; }

    public int CurrentLeveIndex { get; }

    public bool RepeatLevel { get; }

    /// <summary>The first level number that a sequence of this many compositions no longer covers.</summary>
    public static int EndOfSequence(int count) => count + count / RushPeriod + count / (RushPeriod * RushPeriod) + 1;

    public static bool IsCrystalRush(int level) => level % RushPeriod == 0;

    /// <summary>Where an ordinary level of the sequence stands in its list; the rushes take no place there.</summary>
    public static int SequenceIndex(int level) => level - level / RushPeriod - 1;

    /// <summary>A pick does not outlive a visit to the map, and one that names no played level is dropped.</summary>
    private static LevelsStatus? FindReplayed(GameProperties properties)
    {
        var picked = properties.SelectedLevel;
        if (picked == 0)
        {
            return null;
        }

        var isValid = !properties.ShowLevelMap && picked > 0 && picked <= properties.Level;
        var status = isValid ? properties.LevelStatusList.ElementAtOrDefault(picked - 1) : null;
        if (status is null)
        {
            properties.SelectedLevel = 0;
        }

        return status;
    }

    private (LevelComposition Composition, int SavedIndex) Choose(int level, int? savedIndex)
    {
        var isRush = IsCrystalRush(level);
        var list = isRush ? _crystalRushes : _levels;
        if (level < EndOfSequence(_levels.Count) || level == RushPeriod)
        {
            return (At(list, isRush ? (level - 1) / LevelsSharingARush : SequenceIndex(level)), level);
        }

        var index = savedIndex ?? Rng.Range(0, list.Count - 1);
        index = index >= 0 && index < list.Count ? index : 0;
        return (At(list, index), index);
    }

    private static LevelComposition At(IReadOnlyList<LevelComposition> list, int index) => index < list.Count
        ? list[index]
        : throw RuntimeUtils.LogAndCrash($"There is no level composition {index} in a list of {list.Count}");
}
