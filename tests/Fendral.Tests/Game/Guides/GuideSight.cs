using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Guides;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;

namespace Fendral.Tests.Game.Guides;

/// <summary>What a player sees of a tutorial in the running game.</summary>
internal static class GuideSight
{
    /// <summary>As large as a node, and larger than a ball.</summary>
    private const float ObjectRadius = 0.27f;

    public static Vector2? Hand => Shown(GuideCursor.Name + "(Clone)")?.Transform.Position.XY();

    public static bool HasWindow => Shown(GuideWindow.Name + "(Clone)") is not null;

    public static SpriteRenderer? Dimming => Shown("Blackout")?.Get<SpriteRenderer>();

    /// <summary>The dotted lines, of a tutorial or of a hint.</summary>
    public static List<LineRenderer> Lines =>
    [
        .. Scene.FindAll<LineRenderer>().Where(line =>
            line is { IsSmooth: false, SceneObject: { Name: HintImpl.HintName, IsActiveInHierarchy: true } }),
    ];

    /// <summary>The world area of the window.</summary>
    public static Rect? Window => Shown(GuideWindow.Name + "(Clone)")?.Transform is RectTransform window
        ? new Rect(Screen.ToWorld(window.ScreenBounds.Min), Screen.ToWorld(window.ScreenBounds.Max))
        : null;

    /// <summary>The nodes and the balls that the window hides, wholly or in part.</summary>
    public static List<Vector2> HiddenByWindow
    {
        get
        {
            if (Window is not { } area)
            {
                return [];
            }

            var nodes = Scene.FindAll<PointBehaviour>().Select(node => node.Transform);
            var balls = Scene.FindAll<BallBehaviour>().Where(ball => ball.HasEnteredPlay).Select(ball => ball.Transform);
            return
            [
                .. nodes.Concat(balls).Select(transform => transform.Position.XY()).Where(middle =>
                    Rect.Around(middle, new Vector2(2 * ObjectRadius)).Overlaps(area)),
            ];
        }
    }

    public static bool IsClear => Hand is null && !HasWindow && Dimming is null;

    private static SceneObject? Shown(string name) =>
        Scene.Find(name) is { IsActiveInHierarchy: true } found ? found : null;
}
