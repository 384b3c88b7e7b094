using Fendral.Game.Rewards.Prizes;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The parts of the chest box's screen.</summary>
public sealed class ChestBoxReferenceHolderMono : Component
{
    public required PrizeSettingsProvider Settings { get; init; }

    public required SceneObject ChestObject { get; init; }

    public required Button ButtonAdsOpen { get; init; }

    public required Button ButtonNoThanks { get; init; }

    public required Button ButtonFreeOpen { get; init; }

    public required Button ButtonPickUp { get; init; }

    public required SceneObject ScreenPresetChestBox { get; init; }

    public required SceneObject ScreenPresetOpenClicked { get; init; }

    public required SceneObject ScreenPresetOpenForFree { get; init; }
}
