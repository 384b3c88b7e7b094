using Fendral.Engine;
using Fendral.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Fendral.Desktop.Rendering;

/// <summary>Feeds tinted, textured quads to the graphics library's batch.</summary>
internal static class QuadBatch
{
    public static uint WhiteTexture => Rlgl.GetTextureIdDefault();

    public static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
    }

    /// <summary>With premultiplied colours, light that covers nothing is added: both modes share one batch.</summary>
    public static void Tint(Color color, BlendMode blend = BlendMode.Normal)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var light = straight * straight.W;
        Rlgl.Color4f(light.X, light.Y, light.Z, blend == BlendMode.Additive ? 0 : straight.W);
    }

    public static void Corner(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, 0);
    }

    /// <param name="uv">The texture coordinates of the area's <c>Min</c> and <c>Max</c> corner.</param>
    public static void Add(Rect area, Rect uv, in Matrix3x2 toScreen)
    {
        Corner(Vector2.Transform(area.Min, toScreen), uv.Min);
        Corner(Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toScreen), new Vector2(uv.Max.X, uv.Min.Y));
        Corner(Vector2.Transform(area.Max, toScreen), uv.Max);
        Corner(Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen), new Vector2(uv.Min.X, uv.Max.Y));
    }

    public static void End() => Rlgl.End();

    /// <summary>Draws what is waiting. Any change of the card's state must come after it.</summary>
    public static void Flush() => Rlgl.DrawRenderBatchActive();
}
