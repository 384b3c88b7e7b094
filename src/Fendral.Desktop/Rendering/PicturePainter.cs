using Fendral.Engine;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering;

/// <summary>Draws pictures: stretched, sliced, contained or partly filled.</summary>
internal sealed class PicturePainter(ArtLibrary art, TextureCache textures)
{
    /// <summary>Rasters of at least this many pixels are made on workers; smaller ones cost less than handing them over.</summary>
    private const int LargeRaster = 128 * 128;

    /// <param name="pixelScale">Window pixels per screen pixel.</param>
    public void Paint(in PictureCommand picture, float pixelScale)
    {
        if (picture.Sprite.Kind == SpriteKind.Solid && picture.ToScreen is { M12: 0, M21: 0 })
        {
            PaintBlock(picture);
        }
        else if (art.Find(picture.Sprite) is { } artwork)
        {
            Paint(artwork, picture, pixelScale);
        }
    }

    /// <summary>Starts on a drawing's raster before it is painted, if it is a large one that takes long to make.</summary>
    public void Prepare(in PictureCommand picture, float pixelScale)
    {
        if (picture.Sprite.Kind == SpriteKind.Art && art.Find(picture.Sprite) is { } artwork)
        {
            var (_, _, _, size) = Layout(artwork, picture, pixelScale);
            if (size.Width * size.Height >= LargeRaster)
            {
                textures.Prepare(artwork, size);
            }
        }
    }

    public void Paint(Artwork artwork, in PictureCommand picture, float pixelScale)
    {
        var (area, border, share, size) = Layout(artwork, picture, pixelScale);
        var across = new SliceAxis(area.Min.X, area.Max.X, border.X, share.X, size.Width);
        var upwards = new SliceAxis(area.Min.Y, area.Max.Y, border.Y, share.Y, size.Height);

        QuadBatch.Begin(textures.Picture(artwork, size));
        QuadBatch.Tint(picture.Color, picture.Blend);
        AddSlices(
            across.Divide(stackalloc Cut[SliceAxis.MostCuts], picture.Fill),
            upwards.Divide(stackalloc Cut[SliceAxis.MostCuts]),
            picture.ToScreen);
        QuadBatch.End();
    }

    /// <summary>Where a picture's slices go, and the raster that they are cut from.</summary>
    private static (Rect Area, Vector2 Border, Vector2 Share, RasterSize Size) Layout(
        Artwork artwork, in PictureCommand picture, float pixelScale)
    {
        var isContained = picture.Fit == PictureFit.Contain;
        var area = isContained ? Contain(artwork.Size, picture.Area) : picture.Area;
        var fileBorder = isContained ? Vector2.Zero : Vector2.Min(picture.Sprite.Border, artwork.Size / 2);
        var border = fileBorder * MathF.Min(picture.BorderScale, LargestScale(2 * fileBorder, area.Size));
        var share = fileBorder / artwork.Size;

        // A sliced axis is rasterised as large as its borders show, however far its middle is stretched.
        var unsliced = new Vector2(
            border.X > 0 ? border.X / share.X : area.Width,
            border.Y > 0 ? border.Y / share.Y : area.Height);
        var stretch = new Vector2(picture.ToScreen.X.Length(), picture.ToScreen.Y.Length());
        return (area, border, share, RasterSize.For(unsliced * stretch * pixelScale));
    }

    /// <summary>An upright block needs no raster, and its hard edges meet its neighbours' without a seam.</summary>
    private static void PaintBlock(in PictureCommand picture)
    {
        var area = picture.Area;
        var filled = area with { Max = new Vector2(area.Min.X + area.Width * picture.Fill, area.Max.Y) };
        QuadBatch.Begin(QuadBatch.WhiteTexture);
        QuadBatch.Tint(picture.Color, picture.Blend);
        QuadBatch.Add(filled, uv: default, picture.ToScreen);
        QuadBatch.End();
    }

    private static void AddSlices(ReadOnlySpan<Cut> columns, ReadOnlySpan<Cut> rows, in Matrix3x2 toScreen)
    {
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 1; column < columns.Length; column++)
            {
                var (left, right, bottom, top) = (columns[column - 1], columns[column], rows[row - 1], rows[row]);
                QuadBatch.Add(
                    new Rect(new Vector2(left.Position, bottom.Position), new Vector2(right.Position, top.Position)),
                    new Rect(new Vector2(left.Uv, 1 - bottom.Uv), new Vector2(right.Uv, 1 - top.Uv)),
                    toScreen);
            }
        }
    }

    private static Rect Contain(Vector2 size, Rect area) =>
        Rect.Around(area.Center, size * LargestScale(size, area.Size));

    private static float LargestScale(Vector2 size, Vector2 room) => MathF.Min(
        size.X > 0 ? room.X / size.X : float.MaxValue,
        size.Y > 0 ? room.Y / size.Y : float.MaxValue);
}
