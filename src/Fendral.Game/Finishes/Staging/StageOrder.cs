namespace Fendral.Game.Finishes.Staging;

/// <summary>The sorting orders of a finish: over everything on the board, and under the interface.</summary>
public static class StageOrder
{
    public const int Backdrop = 80;
    public const int Solids = 81;
    public const int Captions = 82;
    public const int Particles = 83;
    public const int Guide = 84;
    public const int Splash = 85;
}
