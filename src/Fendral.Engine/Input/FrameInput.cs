namespace Fendral.Engine.Input;

/// <summary>The keys the game reacts to. Typed characters arrive as text instead.</summary>
public enum Key
{
    None,
    D,
    Backspace,
    Enter,
    Escape,
}

/// <summary>What the player does during one frame.</summary>
/// <param name="Pointer">In screen pixels, origin bottom left. It may lie outside the screen.</param>
/// <param name="IsPointerDown">A host that sees a press and its release in one frame spreads them over two.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
/// <param name="KeyDown">The key that went down or repeated in this frame.</param>
/// <param name="TypedText">The characters typed in this frame.</param>
public readonly record struct FrameInput(
    Vector2 Pointer,
    bool IsPointerDown = false,
    float Wheel = 0,
    Key KeyDown = Key.None,
    string? TypedText = null);
