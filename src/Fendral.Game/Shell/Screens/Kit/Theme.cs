namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The colours, measures and surfaces that every screen shares.</summary>
public static class Theme
{
    /// <summary>The room kept free along the edges of the screen.</summary>
    public const float Margin = 40;

    public const float ButtonWidth = 600;
    public const float ButtonHeight = 160;
    public const float IconButtonSize = 140;
    public const float CounterHeight = 76;

    /// <summary>Outlines, and text on light surfaces.</summary>
    public static readonly Color Ink = Color.Hex(0x2A2363);

    /// <summary>Lesser text on light surfaces.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7268B5);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Night = Color.Hex(0x140F3C);

    public static readonly Color Gold = Color.Hex(0xFFDB4A);
    public static readonly Color Green = Color.Hex(0x4FCB43);
    public static readonly Color Orange = Color.Hex(0xFF9A2B);
    public static readonly Color Pink = Color.Hex(0xF4609B);
    public static readonly Color Violet = Color.Hex(0x8270F6);
    public static readonly Color Aqua = Color.Hex(0x8DEBFF);

    /// <summary>The light, framed body of a popup. Its frame is about 30 units wide.</summary>
    public static readonly Sprite Panel = Sliced("panel", 90, 90);

    /// <summary>A raised white tile on a panel: a row, a cell.</summary>
    public static readonly Sprite Card = Sliced("card", 44, 44);

    /// <summary>A sunken area of a panel.</summary>
    public static readonly Sprite Well = Sliced("well", 44, 44);

    /// <summary>A dark, see-through plate for white text over the board.</summary>
    public static readonly Sprite Glass = Sliced("glass", 48, 48);

    /// <summary>Glass with round ends, up to 100 units high.</summary>
    public static readonly Sprite Pill = Sliced("pill", 50, 50);

    public static readonly Sprite PinkBadge = Sliced("badge-pink", 50, 50);
    public static readonly Sprite GreenBadge = Sliced("badge-green", 50, 50);
    public static readonly Sprite PinkRibbon = Sliced("ribbon", 120, 0);
    public static readonly Sprite GreenRibbon = Sliced("ribbon-green", 120, 0);
    public static readonly Sprite VioletRibbon = Sliced("ribbon-violet", 120, 0);
    public static readonly Sprite BarTrack = Sliced("bar-track", 50, 50);
    public static readonly Sprite BarFill = Sliced("bar-fill", 50, 50);

    // White shapes, to be tinted.
    public static readonly Sprite Rounded = Sliced("rounded", 40, 40);
    public static readonly Sprite Capsule = Sliced("capsule", 50, 50);
    public static readonly Sprite Circle = new("ui/circle");
    public static readonly Sprite Glow = new("ui/glow");
    public static readonly Sprite Rays = new("ui/rays");
    public static readonly Sprite Sparkle = new("ui/sparkle");

    internal static Sprite Sliced(string name, float x, float y) => new("ui/" + name) { Border = new Vector2(x, y) };
}
