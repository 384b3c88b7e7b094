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
