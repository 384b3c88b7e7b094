namespace Fendral.Engine.Rendering;

/// <summary>A picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units. It stays when the sprite is changed.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public BlendMode Blend { get; set; }

    /// <summary>
    /// Keeps the picture upright and unmirrored whatever its object does, as the light on a rolling ball stays.
    /// </summary>
    public bool StaysUpright { get; set; }

    /// <summary>
    /// Keeps the border of a sliced sprite at this many world units per unit of the file, however the object is
    /// stretched, so that one picture serves a block of any proportions.
    /// </summary>
    public float BorderScale { get; set; } = 1 / Screen.PixelsPerUnit;

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
        {
            return;
        }

        // The stretch moves from the matrix into the area, which is then in screen pixels and keeps borders square.
        var toScreen = context.LocalToScreen;
        var stretch = new Vector2(toScreen.X.Length(), toScreen.Y.Length());
        var pose = StaysUpright
            ? Matrix3x2.CreateTranslation(toScreen.Translation)
            : Matrix3x2.CreateScale(Vector2.One / stretch) * toScreen;
        if (stretch.X * stretch.Y > 0)
        {
            var area = Rect.Around(Vector2.Zero, Size * stretch);
            context.Add(new PictureCommand(
                Sprite, area, pose, Color, BorderScale: BorderScale * Screen.PixelsPerUnit, Blend: Blend));
        }
    }
}
