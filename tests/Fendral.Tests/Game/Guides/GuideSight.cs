using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Game.Guides;
using Fendral.Game.Level.Hints;

namespace Fendral.Tests.Game.Guides;

/// <summary>What a player sees of a tutorial in the running game.</summary>
internal static class GuideSight
{
    public static Vector2? Hand => Shown(GuideCursor.Name + "(Clone)")?.Transform.Position.XY();

    public static bool HasWindow => Shown(GuideWindow.Name + "(Clone)") is not null;

    public static SpriteRenderer? Dimming => Shown("Blackout")?.Get<SpriteRenderer>();

    /// <summary>The dotted lines, of a tutorial or of a hint.</summary>
    public static List<LineRenderer> Lines =>
    [
        .. Scene.FindAll<LineRenderer>().Where(line =>
            line is { IsSmooth: false, SceneObject: { Name: HintImpl.HintName, IsActiveInHierarchy: true } }),
    ];

    public static bool IsClear => Hand is null && !HasWindow && Dimming is null;

    private static SceneObject? Shown(string name) =>
        Scene.Find(name) is { IsActiveInHierarchy: true } found ? found : null;
}
