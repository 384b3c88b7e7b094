/*
 * Names the colours that the stages paint with, and mixes paler or deeper shades of them on
 * demand.
 */
namespace Fendral.Game.Finishes.Staging;

/// <summary>The paints of the stages.</summary>
public static class Toy
{
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Navy = Color.Hex(0x40379A);
    public static readonly Color Night = Color.Hex(0x171040);
    public static readonly Color Gold = Color.Hex(0xFFCE3A);
    public static readonly Color Orange = Color.Hex(0xFF9436);
    public static readonly Color Pink = Color.Hex(0xFA609E);
    public static readonly Color Violet = Color.Hex(0x9478FF);
    public static readonly Color Teal = Color.Hex(0x22C9C0);
    public static readonly Color Green = Color.Hex(0x62D150);
    public static readonly Color Wood = Color.Hex(0xE2A163);
    public static readonly Color Crystal = Color.Hex(0x6FE9FF);

    /// <summary>
    /// Mixes in white by share: 0 keeps the colour and 1 gives plain white.
    /// </summary>
    public static Color Paler(this Color color, float share = 0.4f) => Color.Lerp(color, Color.White, share);

    /// <summary>
    /// The dark end is Night, not black, so a share of 1 gives Night itself.
    /// </summary>
    public static Color Deeper(this Color color, float share = 0.3f) => Color.Lerp(color, Night, share);
}
