namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>How a label is set. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, TextOutline Outline = default, bool Wraps = false)
{
    /// <summary>White with a dark outline, so that it reads on anything.</summary>
    public static readonly TextStyle Caption = new(Font.Heavy, 52, Color.White, OutlineOf(Theme.Ink));

    public static readonly TextStyle Title = Caption with { Size = 76 };

    /// <summary>Plain white, for dark surfaces.</summary>
    public static readonly TextStyle Light = new(Font.Heavy, 46, Color.White);

    /// <summary>Dark, for panels and cards.</summary>
    public static readonly TextStyle Heading = new(Font.Heavy, 50, Theme.Ink);

    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Body = new(Font.Body, 42, Theme.Ink, Wraps: true);

    public static TextOutline OutlineOf(Color color) => new(color, Width: 0.075f, Drop: 0.06f);
}
