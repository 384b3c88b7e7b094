using System.Globalization;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Shop.Catalogue;

/// <summary>
/// The one way a skin becomes the player's, whoever gives it: a prize, a calendar day, the shop or the developer
/// panel. A grant marks the skin owned (its group's price rises), puts it on unless told not to, stores that with
/// one save and reports one "New Item Applied" for each skin.
/// </summary>
public sealed class SkinGrants(ProductsContainer products, ScreenAnalytics analytics)
{
    /// <summary>Every product of the catalogue.</summary>
    public IReadOnlyList<Product> Products => products.Products;

    /// <summary>
    /// Gives the skin and puts it on. The report names the skin by its id, or by <paramref name="item"/> where the giver
    /// names it otherwise: a prize names the skin's model.
    /// </summary>
    public void Grant(Product skin, string? item = null) => Grant([skin], putOn: true, _ => item ?? IdOf(skin));

    /// <summary>Gives every skin in order; without <paramref name="putOn"/> what the player has on stays.</summary>
    public void Grant(IReadOnlyCollection<Product> skins, bool putOn) => Grant(skins, putOn, IdOf);

    private static string IdOf(Product skin) => skin.Id.ToString(CultureInfo.InvariantCulture);

    private void Grant(IReadOnlyCollection<Product> skins, bool putOn, Func<Product, string> item)
    {
        foreach (var skin in skins)
        {
            products.SetBoughtProduct(skin.GroupId, skin.Id, 1);
            if (putOn)
            {
                products.SetActiveProduct(skin.TypeId, skin.Id);
            }
        }

        Preferences.Save();
        foreach (var skin in skins)
        {
            analytics.NewItemApplied(item(skin));
        }
    }
}
