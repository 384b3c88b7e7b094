namespace Fendral.Game.Rewards.Missions;

/// <summary>One panel of the missions' window: a title, a prize and the progress towards it.</summary>
public interface MissionPanelView
{
    Transform PrizePoint { get; }

    MissionPanelProgressView Progress { get; }

    /// <summary>The prize takes the place of the one that was there.</summary>
    void FillInPanel(string missionName, SceneObject prize);
}

public sealed class MissionPanelViewImpl(Transform panel, Func<Transform, ProgressPanel> progressPanel)
    : MissionPanelView
{
    private readonly Label _title = panel.RequireChildAndComponent<Label>("MissionName");
    private SceneObject? _prize;

    public Transform PrizePoint { get; } = panel.RequireChild("PrizePanel/PrizeImage");

    public MissionPanelProgressView Progress { get; } = new MissionPanelProgressViewImpl(
        panel.RequireChild("MissionProgress"), progressPanel(panel.RequireChild("MissionProgress/Progress")));

    public void FillInPanel(string missionName, SceneObject prize)
    {
        if (_prize != prize)
        {
            _prize?.Destroy();
        }

        (_title.Text, _prize) = (missionName, prize);
    }
}

/// <summary>Shows one of three: how far a mission has come, its claim button, or that it is done with.</summary>
public interface MissionPanelProgressView
{
    Button ClaimButton { get; }

    /// <summary>Finishes the mission for an ad.</summary>
    Button FinishingMission { get; }

    void SetTakenPrize();

    void SetComplete();

    void SetProgress(int currentValue, int finishValue, bool isAdReady);
}

public sealed class MissionPanelProgressViewImpl(Transform area, ProgressPanel progress) : MissionPanelProgressView
{
    private readonly SceneObject _passed = area.RequireChild("Passed").SceneObject;

    public Button ClaimButton { get; } = area.RequireChildAndComponent<Button>("ClaimButton");

    public Button FinishingMission => progress.FinishingMission;

    public void SetTakenPrize() => ShowOnly(_passed);

    public void SetComplete() => ShowOnly(ClaimButton.SceneObject);

    public void SetProgress(int currentValue, int finishValue, bool isAdReady)
    {
        ShowOnly(FinishingMission.SceneObject);
        progress.UpdateProgress(currentValue, finishValue);
        progress.SetActiveFinishingForAdsIcon(isAdReady);
    }

    private void ShowOnly(SceneObject shown)
    {
        foreach (var part in (SceneObject[])[_passed, ClaimButton.SceneObject, FinishingMission.SceneObject])
        {
            part.SetActive(part == shown);
        }
    }
}
