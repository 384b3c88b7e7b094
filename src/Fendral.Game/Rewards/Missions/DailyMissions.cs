/*
 * Joins the stored missions, their panels, the day timer and the window. Progress comes in by kind
 * through SetValue and ClearValue, or from a claimed prize through CountPrize; each changes the
 * current day, then saves and redraws. NextDay moves on to another set of missions, whether the
 * timer, an ad or a caller asks for it. Hide and SetValue are what raise
 * OnChangedNumberOfMissions.
 */
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The day's missions and their window.</summary>
public interface DailyMissions
{
    /// <summary>Raised with the number of the day's goals that are reached and not yet claimed.</summary>
    event Action<int>? OnChangedNumberOfMissions;

    /// <summary>That number as it was when the scene began.</summary>
    int NumberOfCompletedMissions { get; }

    MissionsForDayContainer MissionsForDayContainer { get; }

    DailyMissionsView DailyMissionsView { get; }

    MissionScreenDisplay MissionScreenDisplay { get; }

    void Show();

    void Hide();

    void SaveMissionData();

    void NextDay();

    /// <summary>Adds to every goal of a kind.</summary>
    void SetValue(int id, int value);

    /// <summary>Sets the unfinished goals of a kind back to nothing.</summary>
    void ClearValue(int id);
}

/// <summary>What the missions' panels need of the game.</summary>
public sealed record DailyMissionsServices(
    ProductsContainer ProductsContainer,
    PrizeSettingsProvider PrizeSettings,
    PrizeSetter PrizeSetter,
    ScreenAnalytics ScreenAnalytics,
    DailyMissionsLocalization Titles,
    ScreenAds Ads,
    ReceivedPrizeCallbacks Callbacks);

public sealed class DailyMissionsImpl : DailyMissions
{
    private const string ResetPlacement = "daily_missions_reset_button";

    private readonly DayTimer _dayTimer;
    private readonly MissionsForDayContainerSaver _saver;
    private readonly DailyMissionsPanels _panels;

    public DailyMissionsImpl(
        DailyMissionsReferenceHolderMono dailyMissionsReferenceHolder,
        ProductsContainer productsContainer,
        PrizeSettingsProvider prizeSettingsProvider,
        PrizeSetter prizeSetter,
        ScreenAnalytics screenAnalytics,
        Pending pending,
        ScreenProperties screenProperties,
        DailyMissionsSettings dailyMissionsSettings,
        LocalizedDailyMissionTask localizedDailyMissionTask,
        ScreenAds screenAds,
        ReceivedPrizeCallbacks receivedPrizeCallbacks)
    {
        var titles = new DailyMissionsLocalizationImpl(localizedDailyMissionTask);
        // The order of construction follows the dependencies: the timer needs the view's label,
        // the saver needs the timer, and the display and panels need the container that the saver
        // returns.
        DailyMissionsView = new DailyMissionsViewImpl(dailyMissionsReferenceHolder.Transform, pending);
        _dayTimer = new DayTimerImpl(DailyMissionsView.TimerDailyMissions, pending);
        _saver = new MissionsForDayContainerSaverImpl(
            _dayTimer, dailyMissionsReferenceHolder.MissionsForDayContainer);
        MissionsForDayContainer = _saver.GetMissionsForDayContainer();
        MissionScreenDisplay =
            new MissionScreenDisplayImpl(screenProperties, MissionsForDayContainer, dailyMissionsSettings);
        var services = new DailyMissionsServices(
            productsContainer,
            prizeSettingsProvider,
            prizeSetter,
            screenAnalytics,
            titles,
            screenAds,
            receivedPrizeCallbacks);
        _panels = new DailyMissionsPanelsImpl(DailyMissionsView, services, Today);

        _panels.OnPrizeTaken += CountPrize;
        // An ad leads to the same NextDay as the timer, so a reset also renews the day's start
        // time.
        DailyMissionsView.ResetMissionsButton.Clicked += () => screenAds.ActionAfterReward(ResetPlacement, NextDay);
        _dayTimer.NewDay += NextDay;
        // Catches a day that passed since the stored start. It has to follow the creation of the
        // panels and the saver, because NextDay uses both.
        if (_dayTimer.CheckNewDay(Today.DateStart))
        {
            NextDay();
        }

        DailyMissionsView.CloseButton.Clicked += Hide;
        // Counted after the day check, so it describes the day that is now current. It stays fixed
        // from here on; later counts travel with the event.
        NumberOfCompletedMissions = CompletedNotTaken;
    }

    public event Action<int>? OnChangedNumberOfMissions;

    public int NumberOfCompletedMissions { get; }

    public MissionsForDayContainer MissionsForDayContainer { get; }

    public DailyMissionsView DailyMissionsView { get; }

    public MissionScreenDisplay MissionScreenDisplay { get; }

    /// <summary>
    /// Looked up on each use, so that code running after NextMissionsDay works on the day that is
    /// current by then.
    /// </summary>
    private MissionForDay Today => MissionsForDayContainer.CurrentMissionsForDay;

    /// <summary>
    /// With two goals reached and one of them claimed, the count is 1.
    /// </summary>
    private int CompletedNotTaken => Today.MissionsList.Count(goal => goal.IsComplete && !goal.IsTaken);

    public void Show()
    {
        // Drawn afresh, as the player may have bought one of the skins on offer.
        _panels.SetNewMissions(Today);
        DailyMissionsView.Show();
    }

    public void Hide()
    {
        DailyMissionsView.Hide();
        SaveMissionData();
        // Claiming a prize raises no event by itself, so listeners learn of the claims made in the
        // window when it closes.
        OnChangedNumberOfMissions?.Invoke(CompletedNotTaken);
    }

    public void SaveMissionData() => _saver.SaveMissionsForDayContainer();

    public void NextDay()
    {
        // The container moves on first so that the start time lands on the new day and not the old
        // one. Saving comes last, so that the stored data holds both.
        MissionsForDayContainer.NextMissionsDay();
        Today.DateStart = _dayTimer.GetLongStartTime();
        _panels.SetNewMissions(Today);
        SaveMissionData();
    }

    public void SetValue(int id, int value)
    {
        Today.SetValueMission(id, value);
        SaveAndRefresh();
        OnChangedNumberOfMissions?.Invoke(CompletedNotTaken);
    }

    /// <summary>
    /// Raises no event, unlike SetValue: the interface limits it to unfinished goals, which the
    /// count leaves out anyway.
    /// </summary>
    public void ClearValue(int id)
    {
        Today.ClearMissionProgress(id);
        SaveAndRefresh();
    }

    private void CountPrize()
    {
        // The step goes to the day itself and carries no kind, whereas SetValue addresses goals by
        // id.
        Today.SetValue(1);
        SaveAndRefresh();

        // The grant has been saved already, and its record must not lag behind it on the disk.
        Preferences.Save();
    }

    /// <summary>
    /// Redraws the panels for the same set of missions; a new set goes through SetNewMissions
    /// instead.
    /// </summary>
    private void SaveAndRefresh()
    {
        SaveMissionData();
        _panels.UpdateMissions();
    }
}
