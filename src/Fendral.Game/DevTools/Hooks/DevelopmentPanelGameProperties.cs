namespace Fendral.Game.DevTools.Hooks;

/// <summary>Tells the developer panel how far the player has come.</summary>
public interface DevelopmentPanelGameProperties
{
    int CurrentLevel { get; }
}

public sealed class DevelopmentPanelGamePropertiesImpl(GameProperties properties) : DevelopmentPanelGameProperties
{
    public int CurrentLevel => properties.Level;
}
