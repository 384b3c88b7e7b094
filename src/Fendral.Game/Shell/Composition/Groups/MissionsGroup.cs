using Fendral.Game.Rewards.Missions;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>The daily missions.</summary>
public sealed class MissionsGroup
{
    public MissionsGroup(CoreGroup core, SeamsGroup seams, ScreensGroup screens, ChestsGroup chests)
    {
        var holder =
            core.Screens.RequireChildAndComponent<DailyMissionsReferenceHolderMono>(DailyMissionsLayout.ObjectName);
        var services = new DailyMissionsServices(
            chests.PrizeSetter,
            holder.RequireComponent<PrizeSettingsProvider>(),
            new DailyMissionsGameLocalization(seams.Texts),
            seams.ScreenAds);
        Missions = new DailyMissionsImpl(holder, services);
        Button = new DailyMissionsButtonImpl(screens.Start.DailyMissionsButton, holder.LevelShow, core.Properties);
        Popup = new DailyMissionsEventsControllerImpl(Missions, core.Properties);
        ValueCounter = new DailyMissionsValueCounterImpl(Missions);
    }

    public DailyMissions Missions { get; }

    public DailyMissionsButton Button { get; }

    public Popup Popup { get; }

    public DailyMissionsValueCounter ValueCounter { get; }
}
