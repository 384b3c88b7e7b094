using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.DevTools.Hooks;

/// <summary>Lets the developer panel give away everything that the shop sells.</summary>
public interface DevelopmentPanelProductsConfig
{
    bool ProductsFunctionalityEnabled { get; }

    void UnlockAllProductsAndRestart();
}

public sealed class DevelopmentPanelProductsConfigImpl(FendralScene scene, SkinGrants skins)
    : DevelopmentPanelProductsConfig
{
    public bool ProductsFunctionalityEnabled => true;

    /// <summary>Nothing is put on: the player's choice stays as it was.</summary>
    public void UnlockAllProductsAndRestart()
    {
        var forSale = skins.Products.Where(product => ProductGroups.ForSale.Contains(product.GroupId));
        skins.Grant([.. forSale], putOn: false);
        scene.Reload();
    }
}
