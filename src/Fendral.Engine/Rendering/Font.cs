/*
 * Identifies a font by its weight alone, so two instances with equal weights compare equal.
 */
namespace Fendral.Engine.Rendering;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <summary>The bundled typeface in one weight.</summary>
public sealed record Font(FontWeight Weight)
{
    public static readonly Font Body = new(FontWeight.SemiBold);
    public static readonly Font Heavy = new(FontWeight.ExtraBold);
}
