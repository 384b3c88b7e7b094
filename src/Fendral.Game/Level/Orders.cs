namespace Fendral.Game.Level;

/// <summary>The sorting orders of the board, back to front, with the places of the dimming sheet among them.</summary>
public static class Orders
{
    public const int Decoration = 0;
    public const int Modifier = 1;

    /// <summary>The dimming sheet while a tool is in use: beneath the hint lines.</summary>
    public const int ToolsDimming = 4;

    /// <summary>
    /// The dimming sheet in most tutorials, level with the outlines; what a tutorial points at it lifts above.
    /// </summary>
    public const int GuideDimming = 5;

    public const int Outline = 5;
    public const int Obstacle = 6;
    public const int Rope = 7;
    public const int Ball = 8;
    public const int Node = 10;
    public const int Effect = 20;
}
