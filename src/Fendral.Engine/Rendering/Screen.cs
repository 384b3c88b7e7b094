namespace Fendral.Engine.Rendering;

/// <summary>The fixed screen that the game sees, origin bottom left. The host fits it into its window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen pixels per world unit on the board, which is 10 units high.</summary>
    public const float PixelsPerUnit = 192;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>Where a world point shows in the board's view, which the interface always uses.</summary>
    public static Vector2 FromWorld(Vector2 point) => point * PixelsPerUnit + Size / 2;

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - Size / 2) / PixelsPerUnit;
}
