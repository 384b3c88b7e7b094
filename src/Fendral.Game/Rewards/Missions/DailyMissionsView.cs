/*
 * Finds the parts of the missions' window by their names in the scene and exposes its buttons,
 * panels and timer for other code to wire. Show and Hide drive one animator and one screen preset.
 * Hiding is delayed, so the two share a count of openings that tells a late hide whether it still
 * applies.
 */
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The missions' window.</summary>
public interface DailyMissionsView
{
    /// <summary>The panel of the day's own prize.</summary>
    MissionPanelView MainMissionPanel { get; }

    IReadOnlyList<MissionPanelView> MissionsPanel { get; }

    TimerDailyMissionsView TimerDailyMissions { get; }

    Button CloseButton { get; }

    Button ResetMissionsButton { get; }

    void Show();

    void Hide();
}

public sealed class DailyMissionsViewImpl : DailyMissionsView
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private const float HideSeconds = 0.5f;

    private readonly Animator _animator;
    private readonly ScreenStateReader _preset;
    private readonly Pending _pending;
    private int _timesShown;

    public DailyMissionsViewImpl(Transform dailyMissions, Pending pending)
    {
        var popup = dailyMissions.RequireChild("DailyMissionPopup");
        _pending = pending;
        _animator = dailyMissions.RequireComponent<Animator>();
        _preset = popup.RequireChildAndComponent<ScreenStateReader>("ScreenPreset");
        CloseButton = popup.RequireChildAndComponent<Button>("CloseButton");
        ResetMissionsButton = popup.RequireChildAndComponent<Button>("ResetMissionButton");
        TimerDailyMissions =
            new TimerDailyMissionsViewImpl(popup.RequireChildAndComponent<Label>("TitlePanel/Timer/Text"));

        var main = popup.RequireChild("MissionPanelMainPrize");
        // The day's prize counts goals, so it gets dots, while a goal gets a number on a bar.
        MainMissionPanel = new MissionPanelViewImpl(main, progress => new DotProgressPanel(progress));
        // The main panel's name contains "MissionPanel" too, hence its exclusion. The order of the
        // children decides which goal each panel shows.
        MissionsPanel =
        [
            .. popup.Children.Where(child => child != main && child.SceneObject.Name.Contains("MissionPanel"))
                .Select(goal => new MissionPanelViewImpl(goal, progress => new TextProgressPanel(progress))),
        ];
    }

    public MissionPanelView MainMissionPanel { get; }

    public IReadOnlyList<MissionPanelView> MissionsPanel { get; }

    public TimerDailyMissionsView TimerDailyMissions { get; }

    public Button CloseButton { get; }

    public Button ResetMissionsButton { get; }

    public void Show()
    {
        _timesShown++;
        _preset.ThisSceneObject.SetActive(true);
        _animator.SetTrigger(ShowTrigger);
        _preset.Show();
    }

    public void Hide()
    {
        // Remembers which opening this hide belongs to. If the window was shown once, this is 1; a
        // Show within the half second makes the field 2, and the callback then leaves the preset
        // alone.
        var timesShown = _timesShown;
        _animator.SetTrigger(HideTrigger);
        _pending.ExecuteInSeconds(HideSeconds, () =>
        {
            // A quick player has opened it again by now.
            if (timesShown == _timesShown)
            {
                _preset.Hide();
            }
        });
    }
}

/// <summary>Shows the time left of the day.</summary>
public interface TimerDailyMissionsView
{
    void OneTick(TimeSpan timeSpan);
}

public sealed class TimerDailyMissionsViewImpl(Label text) : TimerDailyMissionsView
{
    /// <summary>
    /// This format writes no sign, so the slightly negative time of the day's last second still
    /// reads 00:00:00.
    /// </summary>
    public void OneTick(TimeSpan timeSpan) => text.Text = $@"{timeSpan:hh\:mm\:ss}";
}
