namespace Fendral.Engine.Rendering;

public enum SpriteKind
{
    /// <summary>An SVG file of the art folder.</summary>
    Art,

    /// <summary>A glyph of the system's colour emoji font.</summary>
    Emoji,

    /// <summary>Plain white, to be tinted.</summary>
    Solid,

    /// <summary>What a camera has rendered.</summary>
    Rendered,
}

/// <summary>Names a picture. It has no size of its own: the host rasterises it at the size it is shown.</summary>
/// <param name="Source">The path under the art folder without ".svg", or the emoji's text.</param>
public sealed record Sprite(string Source, SpriteKind Kind = SpriteKind.Art)
{
    public static readonly Sprite Solid = new("", SpriteKind.Solid);

    /// <summary>
    /// The width of the left and right (X) and of the top and bottom (Y) edges that keep their shape when the picture
    /// is stretched, in the file's own units. Zero stretches the whole picture.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>Shown in place of an emoji that the machine cannot draw.</summary>
    public Sprite? Fallback { get; init; }

    /// <summary>The picture of a sprite that is <see cref="SpriteKind.Rendered"/>.</summary>
    public RenderTexture? Texture { get; private init; }

    public static Sprite Emoji(string text) => new(text, SpriteKind.Emoji);

    public static Sprite Of(RenderTexture texture) => new("", SpriteKind.Rendered) { Texture = texture };
}

/// <summary>How a line is painted: a picture whose x axis runs along the line and whose height spans its width.</summary>
/// <param name="TileLength">The length of one repeat of the picture, in line widths.</param>
public sealed record Material(Sprite Texture, float TileLength = 1);
