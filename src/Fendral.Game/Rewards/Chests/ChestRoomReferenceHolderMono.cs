using Fendral.Game.Rewards.Prizes;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The parts of the chest room's screen.</summary>
public sealed class ChestRoomReferenceHolderMono : Component
{
    public required ChestRoomSettingsMono Settings { get; init; }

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

/// <summary>What the chest room gives. The inherited settings choose its main prize.</summary>
public sealed class ChestRoomSettingsMono : PrizeSettingsProviderMono
{
    /// <summary>The percent of rooms whose main prize comes within three openings.</summary>
    public int FirstChance { get; init; } = 40;

    /// <summary>The percent of rooms whose main prize comes within six.</summary>
    public int SecondChance { get; init; } = 70;

    /// <summary>The crystals in an ordinary chest.</summary>
    public (int Least, int Beyond) RangeOfCrystals { get; init; } = (50, 200);

    public float MainObjectScale { get; init; } = 1.4f;

    public float SmallObjectScale { get; init; } = 0.95f;
}
