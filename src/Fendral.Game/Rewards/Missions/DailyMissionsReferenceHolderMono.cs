/*
 * Parses the table of missions while the component is constructed, and turns a FormatException
 * into a logged crash that names the table.
 */
namespace Fendral.Game.Rewards.Missions;

/// <summary>On the missions' window: the authored table of days.</summary>
public sealed class DailyMissionsReferenceHolderMono : Component
{
    public const string TablePath = "tables/missions.tsv";

    public MissionsForDayContainerImpl MissionsForDayContainer { get; } = ReadTable();

    private static MissionsForDayContainerImpl ReadTable()
    {
        try
        {
            // A missing table becomes empty text, which yields no days and so is rejected by the
            // parser.
            return DailyMissionsParser.Parse(Device.Assets.ReadText(TablePath) ?? "");
        }
        catch (FormatException error)
        {
            throw RuntimeUtils.LogAndCrash($"{TablePath}: {error.Message}");
        }
    }
}
