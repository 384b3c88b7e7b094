using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell;

namespace Fendral.Game.Shop.Ports;

/// <summary>The player's crystals.</summary>
public interface ShopWallet
{
    /// <summary>Takes that many crystals.</summary>
    void OnCrystalsAmountChanged(int delta);

    /// <summary>Whether the player can afford the group's next unlock.</summary>
    bool ValidateCurrentCost(string groupId);
}

public sealed class ShopWalletImpl(CrystalCounters counter, ScreenProperties properties, ShopDataBase dataBase)
    : ShopWallet
{
    public void OnCrystalsAmountChanged(int delta)
    {
        properties.Amount -= delta;
        counter.SetNumber(properties.Amount);
    }

    public bool ValidateCurrentCost(string groupId) => properties.Amount >= dataBase.GetCost(groupId);
}
