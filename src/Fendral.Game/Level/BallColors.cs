/*
 * Gives each ObjectColor its fixed tint through the ToColor extension method.
 */
namespace Fendral.Game.Level;

/// <summary>The colours that belong to balls, nodes and hints alone.</summary>
public static class BallColors
{
    public static readonly Color Red = Color.Hex(0xFF5247);
    public static readonly Color Blue = Color.Hex(0x3DADFC);
    public static readonly Color Yellow = Color.Hex(0xFFD469);

    /// <summary>
    /// Red, Blue and Yellow each have an arm; any other value logs and crashes, so a new colour
    /// needs one too.
    /// </summary>
    public static Color ToColor(this ObjectColor color) => color switch
    {
        ObjectColor.Red => Red,
        ObjectColor.Blue => Blue,
        ObjectColor.Yellow => Yellow,
        _ => throw RuntimeUtils.LogAndCrash($"This color {color} does not exist!"),
    };
}
