using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>What a graphic does with a press on its rectangle.</summary>
public enum PointerMode
{
    Ignore,

    /// <summary>Takes it, for the nearest handler at or above it, and hides it from everything behind.</summary>
    Block,

    /// <summary>Takes it from the interface behind, but lets the board have it too.</summary>
    ShareWithBoard,
}

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class Graphic : Renderer
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>It holds for a transparent graphic too, but not for a disabled one.</summary>
    public PointerMode Pointer { get; set; }
}
