namespace Fendral.Engine.Rendering;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <param name="Family">An installed family, or null for the bundled typeface.</param>
public sealed record Font(FontWeight Weight, string? Family = null)
{
    public static readonly Font Body = new(FontWeight.SemiBold);
    public static readonly Font Heavy = new(FontWeight.ExtraBold);
}
