/*
 * Drives the level-complete screen from the win to the next step. OnGameFinished keeps the reward
 * and opens the screen after a delay; from then on the buttons decide. The offer and the restart
 * go through AfterAd, which drops their effect once the player has left. Both ways on go through
 * Leave, which locks the buttons, starts the closing animations and lets GoOn choose between a
 * waiting popup and NextLevel.
 */
using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.Review;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Final;

/// <summary>
/// The timeline of a win, as the player sees it. What the win earns is already stored by its settlement; this only
/// shows it and tells of the offer and the restart. None of its delays can be cancelled; the next scene load ends them.
/// </summary>
public sealed class FinalScreenEventsControllerImpl : FinalScreenEventsController
{
    private const int Multiplier = 5;
    private const int RateIsLevelIndex = 4;
    private const float OpenDelay = 1.5f;
    private const float ReportDelay = 1;
    private const float ClearDelay = 1.5f;
    private const float NextScreenDelay = 2.1f;

    private readonly FendralFinalScreen _screen;
    private readonly FinalProgress _progress;
    private readonly PopupResolver _popups;
    private int _reward;
    /// <summary>
    /// Set by Leave and not set back here, so it serves one win.
    /// </summary>
    private bool _hasLeft;

    public FinalScreenEventsControllerImpl(FendralFinalScreen screen, FinalProgress progress, PopupResolver popups)
    {
        (_screen, _progress, _popups) = (screen, progress, popups);
        Parts.ButtonGetX.Clicked += () => AfterAd(MultiplyReward);
        Parts.ButtonNextLevel.Clicked += Leave;
        Parts.ButtonNoThanks.Clicked += Leave;
        Parts.ButtonRestart.Clicked += () => AfterAd(Restart);
    }

    public event Action? NextLevel;

    public event Action? OnRestartLevel;

    public event Action<int>? OfferTaken;

    public required GameProperties Properties { private get; init; }

    public required Pending Pending { private get; init; }

    public required ReusableUIEventController TopBar { private get; init; }

    public required FendralAdsManager Ads { private get; init; }

    public required LevelEvents Analytics { private get; init; }

    public required RateUs RateUs { private get; init; }

    private FinalScreenReferenceHolderMono Parts => _screen.References;

    public void OnGameFinished(int reward)
    {
        if (!Properties.IsRateUsClicked && Properties.Level == RateIsLevelIndex)
        {
            RateUs.OpenAppPage();
        }

        _reward = reward;
        Pending.ExecuteInSeconds(OpenDelay, Open);
    }

    /// <summary>
    /// The preset must be arranged before the progress is shown, because it hides the chest bar,
    /// which the progress may switch on.
    /// </summary>
    private void Open()
    {
        Ads.ShowInterstitial();
        _screen.SetReward(_reward);
        _screen.SetMultiplier(Multiplier);
        TopBar.FinalScreenShow();
        Arrange(Parts.ScreenPresetFinalMain);
        _progress.Show();
        // The report goes out 1 second after opening, so 2.5 seconds after the win. Its values are
        // read then, not when it is scheduled.
        Pending.ExecuteInSeconds(ReportDelay, () => Analytics.LevelFinished(
            Properties.Level, Properties.StarsAmount + _progress.StarsCount, "win", _progress.RatingPosition));
    }

    /// <summary>An ad may end after the player has left, and then there is nothing to give.</summary>
    private void AfterAd(Action reward) => Ads.ShowRewarded(() =>
    {
        if (!_hasLeft)
        {
            reward();
        }
    });

    /// <summary>
    /// OfferTaken comes before the animation, so the settlement has paid the extra crystals by the
    /// time they land on the screen. A win of 300 becomes 1500, and listeners get the factor 5, not
    /// the sum.
    /// </summary>
    private void MultiplyReward()
    {
        Parts.ButtonGetX.IsInteractable = false;
        _reward *= Multiplier;
        OfferTaken?.Invoke(Multiplier);
        _screen.AddMultiplierReward();
        Arrange(Parts.ScreenPresetFinalRewardedShown);
    }

    private void Restart()
    {
        _progress.HideTable();
        _screen.Hide();
        OnRestartLevel?.Invoke();
    }

    /// <summary>
    /// The flag is set first, so an ad that ends during the closing delays can no longer multiply
    /// the reward or restart. The screen is cleared at 1.5 seconds and GoOn runs at 2.1, both
    /// counted from the click, which leaves the flight of the crystals time to be seen.
    /// </summary>
    private void Leave()
    {
        _hasLeft = true;
        Parts.ButtonNextLevel.IsInteractable = Parts.ButtonNoThanks.IsInteractable = false;
        Parts.ButtonGetX.IsInteractable = Parts.ButtonRestart.IsInteractable = false;
        _screen.ApplyReward();
        _progress.Conclude();
        Parts.ButtonRestart.SceneObject.SetActive(false);
        Pending.ExecuteInSeconds(ClearDelay, () => Arrange(Parts.ScreenPresetFinalNextClicked));
        Pending.ExecuteInSeconds(NextScreenDelay, GoOn);
    }

    private void GoOn()
    {
        // With a popup due, NextLevel is not raised here, and the chest bar is put away before the
        // popup shows.
        if (_popups.Next() is { } popup)
        {
            _progress.HideChestBar();
            popup.Show();
        }
        else
        {
            NextLevel?.Invoke();
        }
    }

    private void Arrange(SceneObject preset) => _screen.ScreenPresetsChanger.SetActivePreset(preset, isShow: true);
}
