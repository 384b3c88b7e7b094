namespace Fendral.Game.Objects.Diamonds;

/// <summary>A big diamond, which bursts into small ones when a rope strikes it.</summary>
public interface DiamondBig
{
    /// <summary>Asks for the win check after this many check delays.</summary>
    event Action<float>? DiamondBigCaptured;
}
