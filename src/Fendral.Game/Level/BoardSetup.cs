namespace Fendral.Game.Level;

/// <summary>The physics layers of the board.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 5;
    public const int Rope = 6;
    public const int Node = 7;
    public const int CaptureArea = 8;
    public const int Held = 9;
    public const int Swallowed = 10;
    public const int SmallDiamond = 13;

    /// <summary>Says which layers do not meet. The engine forgets it at every scene start.</summary>
    public static void SetUp()
    {
        // A rope passes through other ropes, itself and the nodes, which is what lets it be reeled in.
        foreach (var layer in (int[])[Rope, Node, CaptureArea, Swallowed, SmallDiamond])
        {
            Physics2D.IgnoreLayerCollision(Rope, layer);
        }

        Physics2D.IgnoreLayerCollision(CaptureArea, CaptureArea);
        Physics2D.IgnoreLayerCollision(CaptureArea, Node);

        // A ball inside a big ball is met by capture areas alone.
        foreach (var layer in (int[])[Default, Rope, Node, Held, Swallowed])
        {
            Physics2D.IgnoreLayerCollision(Held, layer);
        }
    }
}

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

/// <summary>The colours that belong to balls, nodes and hints alone.</summary>
public static class BallColors
{
    public static readonly Color Red = Color.Hex(0xFF5247);
    public static readonly Color Blue = Color.Hex(0x3DADFC);
    public static readonly Color Yellow = Color.Hex(0xFFD469);

    public static Color ToColor(this ObjectColor color) => color switch
    {
        ObjectColor.Red => Red,
        ObjectColor.Blue => Blue,
        ObjectColor.Yellow => Yellow,
        _ => throw RuntimeUtils.LogAndCrash($"This color {color} does not exist!"),
    };
}
