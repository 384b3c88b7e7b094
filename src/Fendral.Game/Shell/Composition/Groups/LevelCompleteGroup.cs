/*
 * Wires the level-complete screen: the stars, then the progress that includes them, then the
 * controller that drives both. The ranking table and the chest bar come from their own groups,
 * which must be built before this one.
 */
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.Review;
using Fendral.Game.Screens.Stars;

namespace Fendral.Game.Shell.Composition;

/// <summary>What happens on the level-complete screen.</summary>
public sealed class LevelCompleteGroup
{
    public LevelCompleteGroup(
        CoreGroup core,
        ServicesGroup services,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens,
        ChestsGroup chests,
        RankingGroup ranking)
    {
        // The same object is registered in the graph and given to the screen's controller below,
        // so both work on one state.
        RateUs = RateUsFactory.CreateStore(
            core.Manifest.IsDistributionBuild(), core.Waiting, core.Outside.Review, core.Keys.StorePageUrl);

        var parts = screens.Final.References;
        Stars = new FinalStarsControllerImpl(
            new FinalStarsBuilderImpl(parts.LevelCompleted, core.Waiting),
            core.Waiting,
            ranking.LittleTableView,
            feedback.CustomAudioPlayer,
            topBar.Provider.PanelStarNumber,
            screens.Final);
        // Takes the stars just built, along with the chest bar and the scene object that the bar
        // is shown on.
        var progress = new FinalProgress(
            Stars,
            ranking.LittleTable,
            chests.BoxBar,
            parts.PanelChestBoxProgress.SceneObject,
            levelData.StartRules,
            seams.Pending);
        // The resolver gets the chest popups, room before box. The properties in the initializer
        // are set after the constructor, which therefore cannot rely on them.
        Events = new FinalScreenEventsControllerImpl(screens.Final, progress, new PopupResolverImpl(chests.Popups))
        {
            Properties = core.Properties,
            Pending = seams.Pending,
            TopBar = topBar.Events,
            Ads = services.AdsManager,
            Analytics = services.Analytics,
            RateUs = RateUs,
        };
    }

    public RateUs RateUs { get; }

    public FinalStarsController Stars { get; }

    public FinalScreenEventsController Events { get; }
}
