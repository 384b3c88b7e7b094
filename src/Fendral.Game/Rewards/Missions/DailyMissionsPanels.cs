/*
 * Pairs the window's panels with missions by position: the main panel with the day itself, the
 * others with its goals in order. The constructor only binds them. SetNewMissions then has each
 * panel draw its prize and title, which must happen before a claim can pay. UpdateMissions redraws
 * the progress, also when an ad loads.
 */
namespace Fendral.Game.Rewards.Missions;

/// <summary>Keeps the window's panels, and its offer of a new day, in step with a day's record.</summary>
public interface DailyMissionsPanels
{
    /// <summary>Raised once any panel's prize has been granted.</summary>
    event Action? OnPrizeTaken;

    void SetNewMissions(MissionForDay day);

    void UpdateMissions();
}

public sealed class DailyMissionsPanelsImpl : DailyMissionsPanels
{
    private readonly Button _resetButton;
    private readonly List<MissionPanel> _panels;
    private MissionForDay _day;

    public DailyMissionsPanelsImpl(DailyMissionsView view, DailyMissionsServices services, MissionForDay day)
    {
        (_resetButton, _day) = (view.ResetMissionsButton, day);
        _panels =
        [
            .. view.MissionsPanel.Prepend(view.MainMissionPanel)
                .Zip(Missions, (panel, mission) => new MissionPanelImpl(panel, services, mission)),
        ];
        _panels.ForEach(panel => panel.OnPrizeTaken += () => OnPrizeTaken?.Invoke());
        services.Ads.OnRewardLoaded += UpdateMissions;
    }

    public event Action? OnPrizeTaken;

    private IEnumerable<IMission> Missions => [_day, .. _day.MissionsList];

    public void SetNewMissions(MissionForDay day)
    {
        // Replaced before the loop, because Missions is built from it on each read.
        _day = day;
        foreach (var (panel, mission) in _panels.Zip(Missions))
        {
            panel.NewMission(mission);
        }

        UpdateMissions();
    }

    public void UpdateMissions()
    {
        _panels.ForEach(panel => panel.Update());
        // Claimed goals are not enough: the day's own prize has to be taken.
        _resetButton.SceneObject.SetActive(_day.IsTaken);
    }
}
