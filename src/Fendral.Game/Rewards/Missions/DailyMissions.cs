using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The day's missions and their window.</summary>
public interface DailyMissions
{
    MissionScreenDisplay MissionScreenDisplay { get; }

    void Show();

    void Hide();

    void NextDay();

    /// <summary>Adds to every goal of a kind.</summary>
    void SetValue(int id, int value);

    /// <summary>Sets the unfinished goals of a kind back to nothing.</summary>
    void ClearValue(int id);
}

/// <summary>What the missions need of the game.</summary>
public sealed record DailyMissionsServices(
    PrizeSetter PrizeSetter, PrizeSettingsProvider PrizeSettings, DailyMissionsLocalization Titles, ScreenAds Ads);

public sealed class DailyMissionsImpl : DailyMissions
{
    private const string ResetPlacement = "daily_missions_reset_button";

    private readonly DailyMissionsView _view;
    private readonly DayTimer _dayTimer;
    private readonly MissionsForDayContainerSaver _saver;
    private readonly MissionsForDayContainer _container;
    private readonly DailyMissionsPanels _panels;

    public DailyMissionsImpl(DailyMissionsReferenceHolderMono holder, DailyMissionsServices services)
    {
        var (pending, properties) = (services.PrizeSetter.Pending, services.PrizeSetter.ScreenProperties);
        _view = new DailyMissionsViewImpl(holder.Transform, pending);
        _dayTimer = new DayTimerImpl(_view.TimerDailyMissions, pending);
        _saver = new MissionsForDayContainerSaverImpl(_dayTimer, holder.MissionsForDayContainer);
        _container = _saver.GetMissionsForDayContainer();
        MissionScreenDisplay = new MissionScreenDisplayImpl(properties, _container, holder.LevelShow);
        _panels = new DailyMissionsPanelsImpl(_view, services, Today);

        _panels.OnPrizeTaken += CountPrize;
        _view.ResetMissionsButton.Clicked += () => services.Ads.ActionAfterReward(ResetPlacement, NextDay);
        _view.CloseButton.Clicked += Hide;
        _dayTimer.NewDay += NextDay;
        if (_dayTimer.CheckNewDay(Today.DateStart))
        {
            NextDay();
        }
    }

    public MissionScreenDisplay MissionScreenDisplay { get; }

    private MissionForDay Today => _container.CurrentMissionsForDay;

    public void Show()
    {
        // Drawn afresh, as the player may have bought one of the skins on offer.
        _panels.SetNewMissions(Today);
        _view.Show();
    }

    public void Hide()
    {
        _view.Hide();
        _saver.SaveMissionsForDayContainer();
    }

    public void NextDay()
    {
        _container.NextMissionsDay();
        Today.DateStart = _dayTimer.GetLongStartTime();
        _panels.SetNewMissions(Today);
        _saver.SaveMissionsForDayContainer();
    }

    public void SetValue(int id, int value)
    {
        Today.SetValueMission(id, value);
        SaveAndRefresh();
    }

    public void ClearValue(int id)
    {
        Today.ClearMissionProgress(id);
        SaveAndRefresh();
    }

    private void CountPrize()
    {
        Today.SetValue(1);
        SaveAndRefresh();

        // Unlike crystals, a skin does not reach the disk by itself.
        Preferences.Save();
    }

    private void SaveAndRefresh()
    {
        _saver.SaveMissionsForDayContainer();
        _panels.UpdateMissions();
    }
}
