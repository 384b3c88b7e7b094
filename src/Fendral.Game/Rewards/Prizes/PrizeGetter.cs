using Fendral.Game.Screens.Crystals;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Models;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>Draws a screen's prizes. A picture is made under the parent, where crystals start too.</summary>
public interface PrizeGetter
{
    /// <summary>A specified skin that the player lacks, or else the default product.</summary>
    /// <param name="reward">The amount, should the prize be crystals.</param>
    Prize GetProduct(int reward, Transform parent);

    Prize GetDiamondProduct(int reward, Transform parent);

    /// <summary>The same product, with a picture of its own.</summary>
    Prize Copy(Prize prize, int reward, Transform parent);

    /// <summary>The same prize, or a new one in its place if it is a skin that the player has come by since.</summary>
    Prize RedrawIfOwned(Prize prize, int reward, Transform parent);
}

public sealed class PrizeGetterImpl(
    ProductsContainer productsContainer,
    PrizeSettingsProvider settings,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks callbacks) : PrizeGetter
{
    private IReadOnlyList<Product> Products => productsContainer.Products;

    public Prize GetProduct(int reward, Transform parent) =>
        Create(FindSpecifiedProduct() ?? DefaultProduct(), reward, parent);

    public Prize Copy(Prize prize, int reward, Transform parent) => Create(prize.Product, reward, parent);

    public Prize GetDiamondProduct(int reward, Transform parent) => Diamonds(DefaultProduct(), reward, parent);

    public Prize RedrawIfOwned(Prize prize, int reward, Transform parent)
    {
        if (prize.IsDiamonds || !IsOwned(prize.Product))
        {
            return prize;
        }

        prize.SceneObject.Destroy();
        return GetProduct(reward, parent);
    }

    private bool IsOwned(Product product) => productsContainer.IsProductAvailable(product.GroupId, product.Id);

    private Product? FindSpecifiedProduct() => settings.SpecifiedProductId
        .SelectMany(id => Products.Where(product => product.Id == id))
        .Concat(Products.Where(product => settings.SpecifiedGroupId.Contains(product.GroupId)))
        .FirstOrDefault(product => !IsOwned(product));

    private Product DefaultProduct() => Products.FirstOrDefault(product => product.Id == settings.DefaultPrizeId)
        ?? throw RuntimeUtils.LogAndCrash($"Product with id {settings.DefaultPrizeId} does not exists");

    private Prize Create(Product product, int reward, Transform parent) => product.GroupId == ProductGroups.Diamonds
        ? Diamonds(product, reward, parent)
        : new Prize(ProductView.Create(product, parent), Skin(product), product);

    private Prize Diamonds(Product product, int reward, Transform parent)
    {
        var model = product.Object3D.Instantiate(parent);
        DiamondPrizeViewCreatorImpl.CreateDiamondPrizeView(model, reward);
        var strategy = new ReceivingPrizeDiamond(prizeSetter, reward, parent, settings.DiamondRadius, callbacks);
        return new Prize(model, strategy, product);
    }

    private ReceivingPrizeDefault Skin(Product product) =>
        new ReceivingPrizeDefault(prizeSetter.Grants, product);
}
