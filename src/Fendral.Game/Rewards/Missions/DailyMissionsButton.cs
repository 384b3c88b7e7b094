namespace Fendral.Game.Rewards.Missions;

/// <summary>The start screen's way to the missions.</summary>
public interface DailyMissionsButton
{
    /// <summary>Shows the button from the level at which missions begin.</summary>
    void TryShowButton();
}

public sealed class DailyMissionsButtonImpl(Button button, int levelShowButton, ScreenProperties properties)
    : DailyMissionsButton
{
    public void TryShowButton() => button.SceneObject.SetActive(properties.Level >= levelShowButton);
}
