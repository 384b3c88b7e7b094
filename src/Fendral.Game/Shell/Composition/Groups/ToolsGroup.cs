using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Eraser;
using Fendral.Game.Level.Hints;

namespace Fendral.Game.Shell.Composition;

/// <summary>The background, the eraser and the hints.</summary>
public sealed class ToolsGroup
{
    public ToolsGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        SeamsGroup seams,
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
        Eraser = new ErasingRubberImpl(
            play.MapBuilder,
            screens.Game,
            core.Root.RequireComponent<ErasingRubberView>(),
            screens.EraserCounter,
            Background,
            play.Status,
            seams.Analytics,
            play.Level);
        Hints = new HintControllerImpl(
            play.MapBuilder.Hints, screens.Game.ButtonHint, screens.HintCounter, Background, play.Status, seams.Analytics, play.Level);
    }

    public BackgroundTheme Background { get; }

    public ErasingRubber Eraser { get; }

    public HintController Hints { get; }
}
