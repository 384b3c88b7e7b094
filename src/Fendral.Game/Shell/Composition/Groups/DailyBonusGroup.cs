/*
 * Assembles the calendar from the components of its screen and a set of adapters, and exposes it
 * only as a popup. HubGroup hands that popup to the resolver of the start screen.
 */
using Fendral.Game.Rewards.Calendar;
using Fendral.Game.Screens.Popups;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shell.Composition;

/// <summary>The daily bonus calendar.</summary>
public sealed class DailyBonusGroup
{
    public DailyBonusGroup(
        CoreGroup core, ServicesGroup services, FeedbackGroup feedback, SeamsGroup seams, MapScreenGroup mapScreen)
    {
        var root = core.Screens.RequireChild(DailyBonusMonthLayout.ObjectName);
        // The ports are all that the calendar gets of the services. Crystals go through the map
        // screen's own crystal object, so the map group has to exist first, and the routine comes
        // from the popup's scene object.
        var ports = new DailyBonusMonthPorts(
            new DailyBonusMonthEventsImpl(
                mapScreen.Crystals,
                core.Properties,
                new SkinGrants(core.Products, seams.Analytics),
                feedback.AudioPlayer),
            new DailyBonusMonthAdsImpl(services.AdsManager),
            new DailyBonusMonthAnalyticsImpl(services.Analytics),
            new DailyBonusMonthLocalizationImpl(seams.Texts),
            root.RequireComponent<DailyBonusMonthRoutine>(),
            feedback.AudioPlayer);
        var calendar =
            new DailyBonusMonthImpl(root.RequireComponent<DailyBonusMonthReferencesBehaviour>(), ports, core.Products);
        Popup = new DailyBonusEventsControllerImpl(calendar, core.Properties);
    }

    public Popup Popup { get; }
}
