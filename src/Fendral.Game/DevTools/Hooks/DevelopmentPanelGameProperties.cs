namespace Fendral.Game.DevTools.Hooks;

/// <summary>Tells the developer panel how far the player has come.</summary>
public interface DevelopmentPanelGameProperties
{
    int CurrentLevel { get; }

    int CurrentLevelIndex { get; }
}

public sealed class DevelopmentPanelGamePropertiesImpl(GameProperties properties) : DevelopmentPanelGameProperties
{
    public int CurrentLevel => properties.Level;

    /// <summary>The game counts its levels one way only.</summary>
    public int CurrentLevelIndex => properties.Level;
}
