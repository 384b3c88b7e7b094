namespace Fendral.Game.Guides;

/// <summary>What the tutorials of the levels and of the map are shown with.</summary>
public interface GameGuideControllerView
{
    /// <summary>A hand whose origin is the spot that it points at.</summary>
    Template CursorTemplate { get; }

    /// <summary>A panel with one label among its children.</summary>
    Template GuideWindowTemplate { get; }
}

public sealed class GameGuideControllerBehaviour : Component, GameGuideControllerView
{
    public Template CursorTemplate => GuideCursor.Template;

    public Template GuideWindowTemplate => GuideWindow.Template;
}
