namespace Fendral.Game.Rewards.Chests;

/// <summary>The parts of the chest room's screen. Its settings are a component of the same object.</summary>
public sealed class ChestRoomReferenceHolderMono : Component
{
    /// <summary>Where the main prize is on display.</summary>
    public required Transform ObjectPlace { get; init; }

    public required SceneObject Keys { get; init; }

    /// <summary>Each of its children is a chest.</summary>
    public required Transform PanelChests { get; init; }

    public required Button ButtonGetKeys { get; init; }

    public required Button ButtonNoThanks { get; init; }

    public required Button ButtonNext { get; init; }

    public required SceneObject ScreenPresetChestRoom { get; init; }

    public required SceneObject ScreenPresetChestRoomNoKeys { get; init; }

    public required SceneObject ScreenPresetChestRoomAllOpened { get; init; }
}
