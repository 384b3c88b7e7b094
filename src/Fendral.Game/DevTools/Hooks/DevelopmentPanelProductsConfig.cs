using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.DevTools.Hooks;

/// <summary>Lets the developer panel give away everything that the shop sells.</summary>
public interface DevelopmentPanelProductsConfig
{
    void UnlockAllProductsAndRestart();
}

public sealed class DevelopmentPanelProductsConfigImpl(FendralScene scene, ProductsContainer container)
    : DevelopmentPanelProductsConfig
{
    public void UnlockAllProductsAndRestart()
    {
        foreach (var product in container.Products.Where(product => ProductGroups.ForSale.Contains(product.GroupId)))
        {
            container.SetBoughtProduct(product.GroupId, product.Id, 1);
        }

        scene.Reload();
    }
}
