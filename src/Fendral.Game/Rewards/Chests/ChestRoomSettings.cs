using Fendral.Game.Rewards.Prizes;

namespace Fendral.Game.Rewards.Chests;

/// <summary>What the chest room gives. The inherited settings choose its main prize.</summary>
public interface ChestRoomSettings : PrizeSettingsProvider
{
    /// <summary>The percent of rooms whose main prize comes within three openings.</summary>
    int FirstChance { get; }

    /// <summary>The percent of rooms whose main prize comes within six.</summary>
    int SecondChance { get; }

    /// <summary>The crystals in an ordinary chest.</summary>
    (int Least, int Beyond) RangeOfCrystals { get; }

    float MainObjectScale { get; }

    float SmallObjectScale { get; }
}

public sealed class ChestRoomSettingsMono : PrizeSettingsProviderMono, ChestRoomSettings
{
    public int FirstChance { get; init; } = 40;

    public int SecondChance { get; init; } = 70;

    public (int Least, int Beyond) RangeOfCrystals { get; init; } = (50, 200);

    public float MainObjectScale { get; init; } = 1.4f;

    public float SmallObjectScale { get; init; } = 0.95f;
}
