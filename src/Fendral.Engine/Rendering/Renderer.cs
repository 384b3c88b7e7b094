namespace Fendral.Engine.Rendering;

/// <summary>Something that is drawn.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// Higher orders are drawn over lower ones; within one order nearer objects and then later ones win. Under a
    /// canvas it is ignored: there the hierarchy decides.
    /// </summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(in DrawContext context);
}
