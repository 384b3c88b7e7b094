using System.Runtime.InteropServices;

namespace Fendral.Engine.Rendering;

/// <summary>How a picture fills its rectangle.</summary>
public enum PictureFit
{
    /// <summary>Fills it, keeping the sprite's border, if it has one, in shape.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    Contain,
}

public enum BlendMode
{
    Normal,

    /// <summary>Adds light: glows and sparks.</summary>
    Additive,
}

/// <summary>A tinted picture, upright when y points up.</summary>
/// <param name="Area">The rectangle it fills, in the space that <paramref name="ToScreen"/> maps to the screen.</param>
/// <param name="BorderScale">Units of the area per unit of the sprite's border. Borders shrink to fit the area.</param>
/// <param name="Fill">The share of the area that is drawn, from the left.</param>
public readonly record struct PictureCommand(
    Sprite Sprite,
    Rect Area,
    Matrix3x2 ToScreen,
    Color Color,
    PictureFit Fit = PictureFit.Stretch,
    float BorderScale = 1,
    float Fill = 1,
    BlendMode Blend = BlendMode.Normal);

/// <summary>What is painted under the letters of a text. Lengths are shares of the font size.</summary>
/// <param name="Width">How far the outline reaches beyond the letters.</param>
/// <param name="Drop">How far the outlined shape is also extended downwards, as a hard shadow.</param>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);

/// <summary>One line of text whose baseline starts at the origin of the space that is mapped to the screen.</summary>
/// <param name="Color">The colour of the letters. Its alpha fades the outline with them.</param>
public readonly record struct TextCommand(
    string Text,
    Font Font,
    float Size,
    Matrix3x2 ToScreen,
    Color Color,
    TextOutline Outline);

/// <param name="Position">In screen pixels.</param>
/// <param name="Uv">(0, 0) is the picture's top left corner. The picture repeats along X.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Textured triangles of either winding: a run of <see cref="DrawList.Vertices"/>, three a triangle.</summary>
/// <param name="TileSize">The size of one repeat of the picture on the screen, in screen pixels.</param>
public readonly record struct TrianglesCommand(Sprite Sprite, Vector2 TileSize, int FirstVertex, int VertexCount);

/// <summary>A lit solid. Consecutive ones with the same view and clip share a depth buffer.</summary>
/// <param name="ScreenBounds">A rectangle that holds all that shows of it.</param>
public readonly record struct MeshCommand(
    Mesh Mesh,
    Matrix4x4 ToWorld,
    Color Color,
    Surface Surface,
    MeshView View,
    Rect ScreenBounds);

public enum DrawKind
{
    Picture,
    Text,
    Triangles,
    Mesh,
}

/// <summary>One step of a frame: which command to draw, and the part of the screen it may touch.</summary>
/// <param name="Index">Into the list of that kind of command.</param>
public readonly record struct DrawStep(DrawKind Kind, int Index, Rect Clip);

/// <summary>A frame, back to front, in screen pixels. It is refilled every frame and then allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<DrawStep> _steps = [];
    private readonly List<PictureCommand> _pictures = [];
    private readonly List<TextCommand> _texts = [];
    private readonly List<TrianglesCommand> _triangles = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<MeshCommand> _meshes = [];
    private readonly List<PictureCommand> _nearby = [];

    public ReadOnlySpan<DrawStep> Steps => CollectionsMarshal.AsSpan(_steps);

    public ReadOnlySpan<PictureCommand> Pictures => CollectionsMarshal.AsSpan(_pictures);

    public ReadOnlySpan<TextCommand> Texts => CollectionsMarshal.AsSpan(_texts);

    public ReadOnlySpan<TrianglesCommand> Triangles => CollectionsMarshal.AsSpan(_triangles);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<MeshCommand> Meshes => CollectionsMarshal.AsSpan(_meshes);

    /// <summary>
    /// Pictures that are not drawn, since they lie just outside their clip, where a scroll may bring them next. A
    /// renderer can get them ready in the meantime.
    /// </summary>
    public ReadOnlySpan<PictureCommand> Nearby => CollectionsMarshal.AsSpan(_nearby);

    /// <summary>The mesh of a step, with those of the next steps that share its view and its clip.</summary>
    public ReadOnlySpan<MeshCommand> MeshRunAt(int step)
    {
        var (first, length) = (_steps[step], 1);
        while (step + length < _steps.Count
            && _steps[step + length] == first with { Index = first.Index + length }
            && _meshes[first.Index + length].View == _meshes[first.Index].View)
        {
            length++;
        }

        return Meshes.Slice(first.Index, length);
    }

    public void Clear()
    {
        _steps.Clear();
        _pictures.Clear();
        _texts.Clear();
        _triangles.Clear();
        _vertices.Clear();
        _meshes.Clear();
        _nearby.Clear();
    }

    public void Add(in PictureCommand picture, Rect clip)
    {
        _steps.Add(new DrawStep(DrawKind.Picture, _pictures.Count, clip));
        _pictures.Add(picture);
    }

    public void AddNearby(in PictureCommand picture) => _nearby.Add(picture);

    public void Add(in TextCommand text, Rect clip)
    {
        _steps.Add(new DrawStep(DrawKind.Text, _texts.Count, clip));
        _texts.Add(text);
    }

    public void Add(in MeshCommand mesh, Rect clip)
    {
        _steps.Add(new DrawStep(DrawKind.Mesh, _meshes.Count, clip));
        _meshes.Add(mesh);
    }

    public void Add(Sprite sprite, Vector2 tileSize, ReadOnlySpan<Vertex> triangles, Rect clip)
    {
        _steps.Add(new DrawStep(DrawKind.Triangles, _triangles.Count, clip));
        _triangles.Add(new TrianglesCommand(sprite, tileSize, _vertices.Count, triangles.Length));
        _vertices.AddRange(triangles);
    }
}
