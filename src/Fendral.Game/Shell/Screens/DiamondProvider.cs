namespace Fendral.Game.Shell.Screens;

/// <summary>Hands out the picture of a crystal.</summary>
public interface DiamondProvider
{
    Sprite DiamondSprite { get; }
}

public sealed class DiamondProviderMono : Component, DiamondProvider
{
    public required Sprite DiamondSprite { get; init; }
}
