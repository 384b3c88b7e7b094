namespace Fendral.Game.DevTools.Hooks;

/// <summary>Lets the developer panel go to another level.</summary>
public interface DevelopmentPanelLevelChanger
{
    void ChangeLevel(int level);

    void RestartScene();
}

public sealed class DevelopmentPanelLevelChangerImpl(FendralScene scene, GameProperties properties)
    : DevelopmentPanelLevelChanger
{
    public void ChangeLevel(int level)
    {
        properties.Level = level;

        // A replay picked on the map would otherwise be loaded in its place.
        properties.SelectedLevel = 0;
    }

    public void RestartScene() => scene.Reload();
}
