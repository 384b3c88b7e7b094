using Fendral.Game.Level.Effects;

namespace Fendral.Game.Shell.Composition;

/// <summary>The background, the eraser and the hints.</summary>
public sealed class ToolsGroup
{
    public ToolsGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        ShopPreviewGroup preview,
        ScreensGroup screens,
        HubGroup hub,
        LevelPlayGroup play)
    {
        Background = new BackgroundThemeImpl(
            core.Gradient,
            core.Root.RequireComponent<BackgroundThemeBehaviour>(),
            core.Properties,
            levelData.LevelHolder.LevelType,
            hub.Screens);
    }

    public BackgroundTheme Background { get; }
}
