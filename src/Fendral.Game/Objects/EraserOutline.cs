namespace Fendral.Game.Objects;

/// <summary>The glow behind an erasable object. It is invisible until the eraser makes it pulse.</summary>
public static class EraserOutline
{
    public const string ObjectName = "OutLine";
    public const string IsPulse = "isPulse";

    /// <summary>A glow for round things, and for blocks of any proportions.</summary>
    public static readonly Sprite Round = new("level/outline-round");

    public static readonly Sprite Block = new("level/outline-block") { Border = new Vector2(36) };

    private static readonly AnimatorController Pulse =
        new AnimatorController("Idle", new AnimationClip(0).Alpha("", (0, 0)))
            .State("Pulse", new AnimationClip(0.8f, loops: true).Alpha("", (0, 0.35f), (0.4f, 1), (0.8f, 0.35f)))
            .OnBool(IsPulse, whenTrue: "Pulse", whenFalse: "Idle");

    public static SpriteRenderer AddTo(SceneObject owner, Sprite sprite, Vector2 size)
    {
        var outline = owner.AddChild(ObjectName);
        var renderer = outline.Add(new SpriteRenderer { Sprite = sprite, Size = size, SortingOrder = Orders.Outline });
        outline.Add(new Animator(Pulse));
        return renderer;
    }
}
