using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Game.Guides;

namespace Fendral.Tests.Game.Guides;

/// <summary>What a player sees of a tutorial in the running game.</summary>
internal static class GuideSight
{
    public static Vector2? Hand => Shown(GuideCursor.Name + "(Clone)").SingleOrDefault()?.Transform.Position.XY();

    public static bool HasWindow => Shown(GuideWindow.Name + "(Clone)").Any();

    public static SpriteRenderer? Dimming => Shown("Blackout").SingleOrDefault()?.Get<SpriteRenderer>();

    /// <summary>The dotted lines, of a tutorial or of a hint.</summary>
    public static List<LineRenderer> Lines => [.. Shown("Hint").Select(line => line.Get<LineRenderer>()).OfType<LineRenderer>()];

    public static bool IsClear => Hand is null && !HasWindow && Dimming is null;

    private static IEnumerable<SceneObject> Shown(string name) => Scene.FindAll<Component>()
        .Select(component => component.SceneObject)
        .Where(owner => owner.Name == name && owner.IsActiveInHierarchy)
        .Distinct();
}
