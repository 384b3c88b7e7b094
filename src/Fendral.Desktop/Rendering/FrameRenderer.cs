/*
 * Turns a draw list into pixels in a fixed order: textures are developed, pictures prepared, the
 * window cleared, and then the steps painted from back to front. Painting starts at the last step
 * that hides everything beneath it. The picture and triangle painters share one texture cache, and
 * text is painted through the picture painter. Scissor and projection are global graphics state,
 * so the code flushes the quad batch before changing the clip and sets the state again after
 * meshes.
 */
using Fendral.Desktop.Rendering.Meshes;
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Raylib_cs;

namespace Fendral.Desktop.Rendering;

/// <summary>Draws a frame into the window's back buffer, handing each step to the painter of its kind.</summary>
internal sealed class FrameRenderer
{
    private static readonly Raylib_cs.Color BarColor = new(0x16, 0x1A, 0x2E, 0xFF);

    private readonly TextureCache _textures = new();
    private readonly PicturePainter _pictures;
    private readonly TextPainter _texts;
    private readonly TrianglePainter _triangles;
    private readonly Darkroom _darkroom = new();
    private MeshPainter? _meshes;

    public FrameRenderer(ArtLibrary art)
    {
        _pictures = new PicturePainter(art, _textures);
        _texts = new TextPainter(_pictures);
        _triangles = new TrianglePainter(art, _textures);
    }

    /// <summary>Made on first use: its shaders take a while to compile, and most scenes have no meshes.</summary>
    private MeshPainter Meshes => _meshes ??= new MeshPainter();

    public void Render(DrawList list, Letterbox letterbox)
    {
        DevelopTextures(list);

        // What is new in this frame is rasterised side by side; what may come next, meanwhile.
        foreach (ref readonly var step in list.Steps)
        {
            if (step.Kind == DrawKind.Picture)
            {
                _pictures.Prepare(list.Pictures[step.Index], letterbox.Scale);
            }
        }

        foreach (ref readonly var picture in list.Nearby)
        {
            _pictures.Prepare(picture, letterbox.Scale);
        }

        Raylib.ClearBackground(BarColor);
        // With no area to draw in, the bar colour alone fills the window.
        if (letterbox.Area.IsEmpty)
        {
            return;
        }

        BeginScreen(letterbox.Area);
        // Null differs from every clip, so the first step painted always sets the scissor,
        // wherever painting starts.
        Rect? clip = null;
        for (var i = FirstVisibleStep(list); i < list.Steps.Length; i++)
        {
            var step = list.Steps[i];
            if (step.Kind == DrawKind.Mesh)
            {
                // A run of meshes is painted as one, under the first step's clip. A run of 3 at
                // step 4 moves i to 6, and the loop goes on at 7. PaintMeshes leaves this clip
                // set, so it is recorded as the current one.
                var run = list.MeshRunAt(i);
                PaintMeshes(run, step.Clip, letterbox);
                (clip, i) = (step.Clip, i + run.Length - 1);
                continue;
            }

            if (step.Clip != clip)
            {
                clip = step.Clip;
                ClipTo(letterbox.ToWindow(step.Clip));
            }

            Paint(list, step, letterbox.Scale);
        }

        // Flushed while the scissor is still on, so that the last quads are clipped too.
        QuadBatch.Flush();
        Rlgl.DisableScissorTest();
        _textures.EndFrame(letterbox.Area.Size);
        // Uses the field, not the property, so a frame without meshes does not create the painter.
        _meshes?.EndFrame();
    }

    private static void BeginScreen(Rect viewport)
    {
        Rlgl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (int)viewport.Width, (int)viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Steps are placed in Screen units with y = 0 at the bottom; the viewport stretches them
        // to the letterbox area.
        Rlgl.Ortho(0, Screen.Width, 0, Screen.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // Matches the premultiplied pixels that Artwork rasterises.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);

        // A mirrored object shows its back.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// The last step that covers the whole screen with an opaque block, such as a full-screen panel's backdrop. What
    /// lies under it cannot be seen, and filling it anyway costs a software renderer dearly.
    /// </summary>
    private static int FirstVisibleStep(DrawList list)
    {
        // Searches from the end, so the topmost cover wins. Step 0 needs no test, being the answer
        // anyway.
        for (var i = list.Steps.Length - 1; i > 0; i--)
        {
            if (list.Steps[i] is { Kind: DrawKind.Picture } step && HidesScreen(list.Pictures[step.Index], step.Clip))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// Errs towards false, since a wrong true would drop visible steps. Zero M12 and M21 rule out
    /// rotation and shear, so two transformed corners describe the whole block; Min and Max put
    /// them in order again when a negative scale mirrors it. The clip counts too: a full-screen
    /// block clipped to half the screen hides nothing for this purpose.
    /// </summary>
    private static bool HidesScreen(in PictureCommand picture, Rect clip)
    {
        var isOpaqueBlock = picture is
        {
            Sprite.Kind: SpriteKind.Solid,
            Blend: Engine.Rendering.BlendMode.Normal,
            Fill: >= 1,
            ToScreen: { M12: 0, M21: 0 },
            Color.A: >= 1,
        };
        var corner = Vector2.Transform(picture.Area.Min, picture.ToScreen);
        var opposite = Vector2.Transform(picture.Area.Max, picture.ToScreen);
        var covered = new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)).Intersect(clip);
        var screen = new Rect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        return isOpaqueBlock && covered.Intersect(screen) == screen;
    }

    private static void ClipTo(Rect pixels)
    {
        // A clip with a negative size becomes an empty one.
        var size = Vector2.Max(pixels.Size, Vector2.Zero);
        QuadBatch.Flush();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Done before the frame is begun, since it draws on another sheet.</summary>
    private void DevelopTextures(DrawList list)
    {
        foreach (ref readonly var picture in list.Pictures)
        {
            if (picture.Sprite.Texture is { } texture)
            {
                // Reading Meshes creates the mesh painter, so a textured picture brings it into
                // being even in a scene without mesh steps.
                _darkroom.Develop(texture, Meshes);
            }
        }
    }

    private void PaintMeshes(ReadOnlySpan<MeshCommand> run, Rect clip, Letterbox letterbox)
    {
        // Rendering comes first; the screen's viewport, projection and clip are then set again for
        // painting the result.
        var covered = Meshes.Render(run, letterbox.Area.Size);
        BeginScreen(letterbox.Area);
        ClipTo(letterbox.ToWindow(clip));
        Meshes.Paint(covered);
    }

    private void Paint(DrawList list, DrawStep step, float pixelScale)
    {
        switch (step.Kind)
        {
            // Must stand before the plain picture case, which would otherwise take textured
            // pictures as well.
            case DrawKind.Picture when list.Pictures[step.Index] is { Sprite.Texture: { } texture } picture:
                _pictures.Paint(_darkroom.Develop(texture, Meshes), picture, pixelScale);
                break;
            case DrawKind.Picture:
                _pictures.Paint(list.Pictures[step.Index], pixelScale);
                break;
            case DrawKind.Text:
                _texts.Paint(list.Texts[step.Index], pixelScale);
                break;
            case DrawKind.Triangles:
                _triangles.Paint(list.Triangles[step.Index], list.Vertices, pixelScale);
                break;
        }
    }
}
