namespace Fendral.Game.Rewards.Chests;

/// <summary>The parts of the chest box's screen. Its prize settings are a component of the same object.</summary>
public sealed class ChestBoxReferenceHolderMono : Component
{
    public required SceneObject ChestObject { get; init; }

    public required Button ButtonAdsOpen { get; init; }

    public required Button ButtonNoThanks { get; init; }

    public required Button ButtonFreeOpen { get; init; }

    public required Button ButtonPickUp { get; init; }

    public required SceneObject ScreenPresetChestBox { get; init; }

    public required SceneObject ScreenPresetOpenClicked { get; init; }

    public required SceneObject ScreenPresetOpenForFree { get; init; }
}
