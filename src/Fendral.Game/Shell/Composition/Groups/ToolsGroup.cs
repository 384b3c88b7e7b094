/*
 * Builds the background theme and the two tools of a level, the eraser and the hints. Both tools
 * share one ToolAccess, the background's dimming and the play group's level services, so the
 * background and the access are created before them. Each tool also takes its own counter, which
 * has to exist by then.
 */
using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Eraser;
using Fendral.Game.Level.Hints;
using Fendral.Game.Screens.InLevel;

namespace Fendral.Game.Shell.Composition;

/// <summary>The background, the eraser and the hints, each tool after its counter and the owner of their buttons.</summary>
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
        // Gets the level type as it stands at construction, not the holder.
        Background = new BackgroundThemeImpl(
            core.Gradient,
            core.Root.RequireComponent<BackgroundThemeBehaviour>(),
            core.Properties,
            levelData.LevelHolder.LevelType,
            hub.Screens);
        Access = new ToolAccess(screens.Game, core.Properties, hub.Screens, play.Status);
        EraserCounter = new ErasingRubberEventsControllerImpl(screens.Game, core.Properties);
        Eraser = new ErasingRubberImpl(
            play.MapBuilder,
            screens.Game,
            core.Root.RequireComponent<ErasingRubberView>(),
            EraserCounter,
            Access,
            Background.Dimming,
            play.Status,
            seams.Analytics,
            play.Level);
        HintCounter = new HintEventsControllerImpl(screens.Game, core.Properties);
        // Gets only the builder's Hints and the hint button, where the eraser gets the whole
        // builder and game screen.
        Hints = new HintControllerImpl(
            play.MapBuilder.Hints,
            screens.Game.ButtonHint,
            HintCounter,
            Access,
            Background.Dimming,
            seams.Analytics,
            play.Level);
    }

    public BackgroundTheme Background { get; }

    /// <summary>Whether each tool's button can be pressed.</summary>
    public ToolAccess Access { get; }

    public ErasingRubberEventsController EraserCounter { get; }

    public ErasingRubber Eraser { get; }

    public HintEventsController HintCounter { get; }

    public HintController Hints { get; }
}
