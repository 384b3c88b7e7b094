namespace Fendral.Game.Level;

/// <summary>The sorting orders of the board, back to front. The blackout sheet lies between 2 and 5.</summary>
public static class Orders
{
    public const int Decoration = 0;
    public const int Modifier = 1;
    public const int Outline = 5;
    public const int Obstacle = 6;
    public const int Rope = 7;
    public const int Ball = 8;
    public const int Node = 10;
    public const int Effect = 20;
}
