using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Level.Eraser;

/// <summary>What the eraser shows on the board.</summary>
public interface ErasingRubberView
{
    /// <summary>The rubber that scrubs an object away. Its animation starts over whenever it is activated.</summary>
    Template ErasingRubberTemplate { get; }

    /// <summary>The marker beside an object that can be erased.</summary>
    Template HintTemplate { get; }
}

public sealed class ErasingRubberBehaviour : Component, ErasingRubberView
{
    private static readonly AnimationClip Scrub = new AnimationClip(0.8f)
        .X("Rubber", (0, -0.3f), (0.13f, 0.4f), (0.26f, -0.3f), (0.39f, 0.4f), (0.52f, -0.2f), (0.65f, 0.3f))
        .Y("Rubber", (0, 0.45f), (0.65f, 0.05f, Ease.Linear))
        .Alpha("Rubber", (0.6f, 1), (0.8f, 0));

    private static readonly AnimationClip Beckon =
        new AnimationClip(0.8f, loops: true).Scale("", (0, 0.92f), (0.4f, 1.08f), (0.8f, 0.92f));

    public Template ErasingRubberTemplate { get; } = new("ErasingRubberTemplate", root =>
    {
        root.AddChild("Rubber").Add(Picture(Icons.Eraser, size: 0.85f, Orders.Effect + 1));
        root.Add(new Animator(Scrub));
    });

    public Template HintTemplate { get; } = new("HintTemplate", root =>
    {
        root.Add(Picture(new Sprite("level/erase-marker"), size: 0.62f, Orders.Effect));
        root.Add(Picture(Icons.Eraser, size: 0.38f, Orders.Effect));
        root.Add(new Animator(Beckon));
    });

    private static SpriteRenderer Picture(Sprite sprite, float size, int order) =>
        new() { Sprite = sprite, Size = new Vector2(size), SortingOrder = order };
}
