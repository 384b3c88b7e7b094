using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>
/// Draws everything beneath it in hierarchy order, as one layer among the world's sorting orders. A canvas inside
/// another lifts its branch out to an order of its own.
/// </summary>
public sealed class Canvas : Component
{
    public const int InterfaceOrder = 100;

    public int SortingOrder { get; set; } = InterfaceOrder;

    /// <summary>Whether it keeps to the screen, rather than being seen through the camera.</summary>
    public bool IsScreenSpace { get; init; }

    /// <summary>Creates a canvas that covers the screen and lies over the board, so its objects have world positions.</summary>
    public static RectTransform CreateScreen(string name, int sortingOrder = InterfaceOrder)
    {
        var rect = RectTransform.Create(name, parent: null).Sized(Screen.Width, Screen.Height);
        rect.LocalScale = new Vector3(1 / Screen.PixelsPerUnit);
        rect.Add(new Canvas { IsScreenSpace = true, SortingOrder = sortingOrder });
        return rect;
    }
}

/// <summary>Fades a whole branch, or makes it deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Clips its branch, for the eye and for the pointer, to its own rectangle.</summary>
public sealed class RectMask : Component
{
    internal Rect ScreenBounds => ((RectTransform)Transform).ScreenBounds;
}
