namespace Fendral.Game.Screens.Stars;

/// <summary>The curves of a star's flight, each from 0 to 1.</summary>
public static class Easings
{
    public static float CubicEaseInOut(float p) => p < 0.5f ? 4 * p * p * p : 0.5f * MathF.Pow(2 * p - 2, 3) + 1;

    public static float QuarticEaseOut(float p) => 1 - MathF.Pow(p - 1, 4);

    public static float QuinticEaseIn(float p) => MathF.Pow(p, 5);
}
