using Fendral.Game.Rewards.Missions;

namespace Fendral.Game.Shell.Composition;

/// <summary>The daily missions.</summary>
public sealed class MissionsGroup
{
    public MissionsGroup(CoreGroup core, SeamsGroup seams, ScreensGroup screens, ChestsGroup chests)
    {
    }

    public DailyMissions Missions { get; } = new InertDailyMissions();

    public DailyMissionsValueCounter ValueCounter { get; } = new InertDailyMissionsValueCounter();

    public DailyMissionsButton Button { get; } = new InertDailyMissions();
}
