/*
 * Builds the screens around a level from reference holders looked up by name under the core
 * screens, plus the smiley on the main camera. The level holder is asked for the current level's
 * properties and type during construction, so LevelDataGroup comes first, as do the top bar and
 * the seams. The start screen is created before the game screen, which takes it.
 */
using Fendral.Game.Localization;
using Fendral.Game.Screens.Fail;
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Screens.Start;

namespace Fendral.Game.Shell.Composition;

/// <summary>The start, fail, level-complete and game screens.</summary>
public sealed class ScreensGroup
{
    public ScreensGroup(CoreGroup core, LevelDataGroup levelData, SeamsGroup seams, TopBarGroup topBar)
    {
        // Gets the current level's properties rather than the holder, so it is given the level
        // that is current at construction.
        Start = new CustomStartScreenImpl(
            core.Screens.RequireChildAndComponent<CustomStartScreenReferenceHolderMono>("StartScreen"),
            levelData.LevelHolder.CurrentLevelProperties,
            topBar.Bar.TextLevelNumber.RequireComponent<Label>(),
            Caption(CaptionPlace.TopBarLevel));
        Fail = new CustomFailScreenImpl(
            core.Screens.RequireChildAndComponent<CustomFailScreenReferenceHolderMono>("FailScreen"), seams.ScreenAds);

        // One holder serves three objects: the reward takes its diamond label, and the final
        // screen and the restart buttons take the whole of it.
        var final = core.Screens.RequireChildAndComponent<FinalScreenReferenceHolderMono>("FinalScreen");
        // The reward is handed the flights and the counters but not the balance itself, which
        // MetersGroup passes to the win settlement instead.
        var reward = new FinishRewardViewImpl(
            final.TextDiamondsNumber,
            seams.Pending,
            topBar.Flights,
            new LandingCrystals(topBar.Counter),
            seams.Analytics);
        Final = new FendralFinalScreenImpl(
            final,
            reward,
            seams.ScreenAds,
            seams.Analytics,
            topBar.Provider.TextStarNumber,
            Caption(CaptionPlace.FinalGet));
        RestartButtons = new RestartButtonsViewImpl(final);
        Smiley = new SmileyImpl(Camera.Main.Transform);

        // Gets the level type as it is now, not the holder it comes from.
        Game = new CustomGameScreenImpl(
            core.Screens.RequireChildAndComponent<CustomGameScreenReferenceHolderMono>("GameScreen"),
            core.Properties,
            Start,
            topBar.Provider,
            levelData.LevelHolder.LevelType,
            core.Scene);

        // The screens that add to a caption start from the binder's own text for its label.
        string Caption(CaptionPlace place) =>
            SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.TextAt(place, seams.Texts);
    }

    public CustomStartScreen Start { get; }

    public CustomFailScreen Fail { get; }

    public FendralFinalScreen Final { get; }

    public RestartButtonsView RestartButtons { get; }

    public Smiley Smiley { get; }

    public CustomGameScreen Game { get; }
}
