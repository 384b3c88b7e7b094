/*
 * Builds the controller of the tutorials on top of the finished level play, meters and tools, so
 * it comes after all three.
 */
using Fendral.Game.Guides;
using Fendral.Game.Screens.Loading;

namespace Fendral.Game.Shell.Composition;

/// <summary>The tutorials inside levels.</summary>
public sealed class GuidesGroup
{
    public GuidesGroup(
        CoreGroup core,
        SeamsGroup seams,
        ScreensGroup screens,
        LevelPlayGroup play,
        MetersGroup meters,
        ToolsGroup tools,
        LoadingCover cover)
    {
        var view = core.Root.RequireComponent<GameGuideControllerView>();
        var stage = new GuideStage(view, core.Screens, tools.Background.Dimming);
        var context = new GuideContext(stage, seams.Texts, play.MapBuilder, play.Level);
        // The three properties in the initializer are set only after the constructor has returned,
        // so the constructor itself cannot use them.
        Controller = new GameGuideControllerImpl(
            context, play.Manager, play.Status, meters.Settlement, screens.Game, cover)
        {
            Hints = tools.Hints,
            Eraser = tools.Eraser,
            Tools = tools.Access,
        };
    }

    public GameGuideController Controller { get; }
}
