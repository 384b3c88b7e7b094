namespace Fendral.Game.Shell;

/// <summary>
/// Sums of the player's counts that stop at the ends of an int instead of wrapping round: a balance that has
/// reached the largest int stays there, rather than turning negative.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int change) => int.CreateSaturating((long)value + change);
}
