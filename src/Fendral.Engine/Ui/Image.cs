using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>A picture in an interface rectangle. Without a sprite it only marks an area for the pointer.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>Interface units per unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is drawn, from the left.</summary>
    public float Fill { get; set; } = 1;

    public BlendMode Blend { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not null && Fill > 0 && RectTransform.Rect is { IsEmpty: false } area)
        {
            context.Add(new PictureCommand(
                Sprite, area, context.LocalToScreen, Color, Fit, BorderScale, MathF.Min(Fill, 1), Blend));
        }
    }
}
