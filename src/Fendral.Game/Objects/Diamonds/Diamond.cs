namespace Fendral.Game.Objects.Diamonds;

/// <summary>A small diamond, taken when a capture area reaches it.</summary>
public interface Diamond
{
    /// <summary>Asks for the win check after this many check delays.</summary>
    event Action<float>? DiamondCaptured;
}
