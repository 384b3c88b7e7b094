/*
 * Gives the shop its view of the product catalogue. Queries and single changes pass straight to
 * the ProductsContainer, whereas GrantProduct looks the product up and leaves the rest to
 * SkinGrants.
 */
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Ports;

/// <summary>Prices, and which products are owned and applied.</summary>
public interface ShopDataBase
{
    int GetCost(string groupId);

    bool IsProductAvailable(string groupId, int id);

    /// <summary>
    /// Price and ownership go by group id, but the applied product goes by type id. Both are
    /// strings, so the compiler will not catch a mix-up.
    /// </summary>
    bool IsProductActive(string typeId, int id);

    void SetBoughtProduct(string groupId, int id);

    void SetActiveProduct(string typeId, int id);

    /// <summary>Makes the product the player's and applies it, stored and reported as every skin given is.</summary>
    void GrantProduct(string groupId, int id);
}

public sealed class ShopDataBaseImpl(ProductsContainer products, SkinGrants grants) : ShopDataBase
{
    public int GetCost(string groupId) => products.GetCost(groupId);

    public bool IsProductAvailable(string groupId, int id) => products.IsProductAvailable(groupId, id);

    public bool IsProductActive(string typeId, int id) => products.IsProductActive(typeId, id);

    public void SetBoughtProduct(string groupId, int id) => products.SetBoughtProduct(groupId, id, 1);

    public void SetActiveProduct(string typeId, int id) => products.SetActiveProduct(typeId, id);

    public void GrantProduct(string groupId, int id)
    {
        // An id counts only within its group, so both must match. An unknown pair grants nothing
        // and raises no error.
        if (products.Products.FirstOrDefault(product => product.GroupId == groupId && product.Id == id) is { } skin)
        {
            grants.Grant(skin);
        }
    }
}
