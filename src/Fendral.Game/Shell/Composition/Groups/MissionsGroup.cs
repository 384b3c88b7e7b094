/*
 * Builds the daily missions from components that sit on one child of the core screens, then hands
 * that one object to the popup controller and to the value counter. The counter is what the
 * level's services and the win settlement receive, so both reach the same missions as the popup.
 * The prize setter and callbacks come from ChestsGroup, which must be built earlier.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>The daily missions.</summary>
public sealed class MissionsGroup
{
    public MissionsGroup(CoreGroup core, SeamsGroup seams, ScreensGroup screens, ChestsGroup chests)
    {
        var screen = core.Screens.RequireChild(DailyMissionsLayout.ObjectName);
        var settings = screen.RequireComponent<DailyMissionsSettings>();
        Missions = new DailyMissionsImpl(
            screen.RequireComponent<DailyMissionsReferenceHolderMono>(),
            core.Products,
            screen.RequireComponent<PrizeSettingsProvider>(),
            chests.PrizeSetter,
            seams.Analytics,
            seams.Pending,
            core.Properties,
            settings,
            new DailyMissionsGameLocalization(TarnwickGameL10NFactory.Create()),
            seams.ScreenAds,
            chests.PrizeCallbacks);
        // LevelShow is read here, at construction, from the same settings component that the
        // missions use.
        Button = new DailyMissionsButtonImpl(screens.Start.DailyMissionsButton, settings.LevelShow, core.Properties);
        Popup = new DailyMissionsEventsControllerImpl(Missions, core.Properties);
        ValueCounter = new DailyMissionsValueCounterImpl(Missions);
    }

    public DailyMissions Missions { get; }

    public DailyMissionsButton Button { get; }

    public Popup Popup { get; }

    public DailyMissionsValueCounter ValueCounter { get; }
}
