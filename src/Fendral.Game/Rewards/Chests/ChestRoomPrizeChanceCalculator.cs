namespace Fendral.Game.Rewards.Chests;

/// <summary>Decides beforehand which opening holds the main prize, whichever chests the player picks.</summary>
public interface ChestRoomPrizeChanceCalculator
{
    /// <summary>To be asked once for each opening.</summary>
    bool IsPrize();
}

/// <param name="wasShownBefore">A player's first room always gives the main prize for its first keys.</param>
public sealed class ChestRoomPrizeChanceCalculatorImpl(ChestRoomSettings settings, bool wasShownBefore)
    : ChestRoomPrizeChanceCalculator
{
    private const int Keys = KeysPanelImpl.MaxKeys;

    private readonly int _prizeChestNumber = (wasShownBefore ? DrawSetOfKeys(settings) : 0) * Keys + Rng.Range(0, Keys);
    private int _countChestOpened;

    public bool IsPrize() => _countChestOpened++ == _prizeChestNumber;

    private static int DrawSetOfKeys(ChestRoomSettings settings) => Rng.Range(0, 100) switch
    {
        var percent when percent < settings.FirstChance => 0,
        var percent when percent < settings.SecondChance => 1,
        _ => 2,
    };
}
