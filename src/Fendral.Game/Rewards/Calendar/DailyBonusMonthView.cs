/*
 * Connects the calendar's view model to its scene parts. The constructor subscribes to the model's
 * events, which create, change and clear the day cells, and passes button clicks back to the
 * model. Show runs the model first, then plays the opening animation and resets the buttons.
 * Showing and hiding the calendar also start and stop the check for ads, whose answer enables the
 * reward button.
 */
using static Fendral.Game.Rewards.Calendar.DailyBonusMonthConstants;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Draws what the calendar's view model says, and hands it the clicks.</summary>
public interface DailyBonusMonthView
{
    void Show();
}

public sealed class DailyBonusMonthViewImpl : DailyBonusMonthView
{
    private readonly DailyBonusMonthViewModel _model;
    private readonly DailyBonusMonthReferencesBehaviour _references;
    private readonly DailyBonusMonthPorts _ports;
    private readonly DailyBonusMonthAdsAvailability _availability;
    private readonly DailyBonusMonthParticlesFollow _flights;
    /// <summary>
    /// The position in this list is the day's index from zero. The model therefore has to create a
    /// day before it raises any other event for it, or the lookup throws.
    /// </summary>
    private readonly List<DayCell> _cells = [];

    public DailyBonusMonthViewImpl(
        DailyBonusMonthViewModel model, DailyBonusMonthReferencesBehaviour references, DailyBonusMonthPorts ports)
    {
        (_model, _references, _ports) = (model, references, ports);
        _flights = new DailyBonusMonthParticlesFollow(ports.Routine, ports.Events, references.DiamondsFlightAnchor);
        _availability = new DailyBonusMonthAdsAvailabilityImpl(ports.Routine, ports.Ads);
        _availability.OnAvailabilityChanged += ChangeRewardButtonInteractable;

        model.OnCreateDay += day => _cells.Add(DayCell.AddTo(references.GridPanel, _cells.Count, day));
        // Indexes start at 0 but players count from 1, so day 0 is labelled with a 1.
        model.OnAppearanceDay += day => _cells[day].Appear($"{_ports.Localization.Day} {day + 1}");
        model.OnSetupCompletedDay += CompleteDay;
        model.OnSetupCurrentDay += day => _cells[day].SetCurrent(true);
        model.OnUpdatedDailyBonusScreen += ClearDays;
        model.OnShowDailyPopup += OpenPopup;
        model.OnHideDailyPopup += ClosePopup;
        model.OnClaimButtonClicked += () => ShowButtons(isClaimed: true);
        model.OnHideDailyBonus += HideCalendar;

        references.ClaimButton.Clicked += model.OnClaimButtonClickCallback;
        references.RewardButton.Clicked += model.OnRewardButtonClick;
        references.NoThanksButton.Clicked += model.OnNoThanksButtonClickCallback;
        references.DailyRewardPopup.ClaimButton.Clicked += model.OnClaimPopupButtonCallback;
    }

    public void Show()
    {
        _model.Show();
        ShowCalendar();
        // Kept out of ShowCalendar, because ClosePopup calls that too and must not bring the claim
        // button back after a claim.
        ShowButtons(isClaimed: false);
    }

    private void ShowCalendar()
    {
        _references.DailyBonusAnimator.SetTrigger(DailyBonusShowTrigger);
        _availability.OnDailyBonusOpened();
    }

    private void HideCalendar()
    {
        _references.DailyBonusAnimator.SetTrigger(DailyBonusHideTrigger);
        _availability.OnDailyBonusClosed();
    }

    private void ShowButtons(bool isClaimed)
    {
        _references.ClaimButton.SceneObject.SetActive(!isClaimed);
        _references.RewardButton.SceneObject.SetActive(isClaimed);
        _references.NoThanksButton.SceneObject.SetActive(isClaimed);
    }

    private void ChangeRewardButtonInteractable(bool isAvailable)
    {
        _references.RewardButton.IsInteractable = isAvailable;
        // The bar is a child of the reward button, so switching it on before the claim shows
        // nothing yet.
        _references.NoAdsStatusBar.SetActive(!isAvailable);
    }

    private void CompleteDay(int day)
    {
        _cells[day].Complete();
        _flights.OnStart(_cells[day]);
    }

    private void ClearDays()
    {
        _cells.ForEach(cell => cell.SceneObject.Destroy());
        // Emptying the list as well makes the next created cell number 0 again.
        _cells.Clear();
    }

    private void OpenPopup()
    {
        _references.DailyRewardPopup.Open(_model.CurrentProductStructure, _ports.AudioPlayer);
        // This stops the ad check while the popup covers the calendar; ClosePopup starts it again.
        // The buttons keep the state they had.
        HideCalendar();
    }

    private void ClosePopup()
    {
        _references.DailyRewardPopup.Close();
        ShowCalendar();
    }
}
