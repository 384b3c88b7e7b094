using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Shop.Ports;

/// <summary>The player's crystals.</summary>
public interface ShopWallet
{
    /// <summary>Takes that many crystals.</summary>
    void OnCrystalsAmountChanged(int delta);

    /// <summary>Whether the player can afford the group's next unlock.</summary>
    bool ValidateCurrentCost(string groupId);
}

public sealed class ShopWalletImpl(CrystalBalance crystals, ShopDataBase dataBase) : ShopWallet
{
    public void OnCrystalsAmountChanged(int delta) => crystals.Charge(delta);

    public bool ValidateCurrentCost(string groupId) => crystals.CanAfford(dataBase.GetCost(groupId));
}
