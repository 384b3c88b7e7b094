namespace Fendral.Game.Rewards.Missions;

/// <summary>On the missions' window: the authored table, and the level from which it opens unasked.</summary>
public sealed class DailyMissionsReferenceHolderMono : Component
{
    public const string TablePath = "tables/missions.tsv";

    /// <summary>Late enough to leave the first visit to the map to its tutorial.</summary>
    public int LevelShow { get; init; } = 8;

    public MissionsForDayContainerImpl MissionsForDayContainer { get; } = ReadTable();

    private static MissionsForDayContainerImpl ReadTable()
    {
        try
        {
            return DailyMissionsParser.Parse(Device.Assets.ReadText(TablePath) ?? "");
        }
        catch (FormatException error)
        {
            throw RuntimeUtils.LogAndCrash($"{TablePath}: {error.Message}");
        }
    }
}
