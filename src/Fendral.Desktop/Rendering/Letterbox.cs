using Fendral.Engine;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window: centred, as large as fits, on whole pixels.</summary>
/// <param name="Area">In window pixels, origin bottom left. Empty in a window too small to show anything.</param>
public readonly record struct Letterbox(Vector2 WindowSize, Rect Area)
{
    /// <summary>Window pixels per pixel of the game's screen.</summary>
    public float Scale => Area.Height / Screen.Height;

    public static Letterbox Fit(Vector2 windowSize)
    {
        var room = windowSize / Screen.Size;
        var size = Vector2.Round(Screen.Size * MathF.Min(room.X, room.Y));
        var corner = Vector2.Truncate((windowSize - size) / 2);
        return new Letterbox(windowSize, new Rect(corner, corner + size));
    }

    /// <summary>The point of the game's screen under a window pixel that is counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => Area.IsEmpty
        ? -Screen.Size
        : (new Vector2(pixel.X, WindowSize.Y - pixel.Y) - Area.Min) / Area.Size * Screen.Size;

    /// <summary>The whole window pixels that show a part of the game's screen.</summary>
    public Rect ToWindow(Rect part)
    {
        var visible = part.Intersect(Screen.Bounds);
        var scale = Area.Size / Screen.Size;
        return new Rect(Area.Min + Vector2.Round(visible.Min * scale), Area.Min + Vector2.Round(visible.Max * scale));
    }
}
