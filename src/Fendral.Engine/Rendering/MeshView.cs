namespace Fendral.Engine.Rendering;

/// <summary>The one light that falls on meshes.</summary>
/// <param name="Direction">The way the light travels, at length 1.</param>
/// <param name="ShadowRadius">Shadows are cast within this distance of <paramref name="ShadowCenter"/>.</param>
public readonly record struct Sunlight(Vector3 Direction, Vector3 ShadowCenter = default, float ShadowRadius = 0)
{
    /// <summary>From above and over the player's left shoulder, as in the flat art, and without shadows.</summary>
    public static readonly Sunlight Default = new(Vector3.Normalize(new Vector3(0.33f, -0.6f, 0.73f)));
}

/// <summary>How meshes are seen and lit.</summary>
/// <param name="WorldToClip">Maps what shows on the screen to x and y from -1 to 1, and z from 0 (near) to 1.</param>
public sealed record MeshView(Matrix4x4 WorldToClip, Vector3 Eye, Sunlight Sunlight)
{
    private const float InterfaceDistance = 50;

    /// <summary>The fixed view of the board, through which the interface is seen.</summary>
    public static readonly MeshView Interface = new(
        Matrix4x4.CreateOrthographicLeftHanded(
            Screen.Width / Screen.PixelsPerUnit,
            Screen.Height / Screen.PixelsPerUnit,
            -InterfaceDistance,
            InterfaceDistance),
        new Vector3(0, 0, -InterfaceDistance),
        Sunlight.Default);

    /// <summary>
    /// A rectangle that holds all that shows of a box; the whole screen when the box reaches past the eye.
    /// </summary>
    internal Rect ScreenBoundsOf(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            var clip = Vector4.Transform(box.Corner(i), WorldToClip);
            if (clip.W <= 0)
            {
                return Screen.Bounds;
            }

            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return new Rect(min, max);
    }
}
