/*
 * Checks the shipped product catalogue against its artwork, and the container that tracks prices,
 * purchases and active products. Start builds a container over a few products inside a scene
 * function and keeps it in a field. Cases then buy or activate through that field and read the
 * result from the container or from storage. Prices, ownership and the active choice must hold
 * when the game is relaunched.
 */
using Fendral.Engine;
using Fendral.Game.Level.Skins;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Shop;

public sealed class CatalogueTests
{
    private const string Balls = ProductGroups.Balls;

    /// <summary>
    /// Assigned by the scene function in Start, so it is null until a case has called that.
    /// </summary>
    private ProductsContainer _container = null!;

    [Fact]
    public void EverySkinIsSoldOnceAndHasItsPicture()
    {
        var products = ProductCatalogue.Products;
        Assert.Distinct(products.Select(product => product.Id));
        // Compared as a sequence, so the local ids of each type must run from 0 without gaps, in
        // catalogue order, and match the number of pictures.
        Assert.Equal(Enumerable.Range(0, SkinArt.Balls.Count), LocalIds(ProductTypes.Ball));
        Assert.Equal(Enumerable.Range(0, SkinArt.Ropes.Count), LocalIds(ProductTypes.Rope));
        Assert.Equal(Enumerable.Range(0, SkinArt.Backgrounds.Count), LocalIds(ProductTypes.Background));
        // Looks for an SVG file in the output folder for each sprite, nodes included. The source
        // name is given as the message so that a failure tells which picture is missing.
        Assert.All(
            [.. SkinArt.Balls, .. SkinArt.Nodes, .. SkinArt.Backgrounds, .. SkinArt.Ropes.Select(rope => rope.Texture)],
            sprite => Assert.True(
                File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "art", sprite.Source + ".svg")),
                sprite.Source));

        IEnumerable<int> LocalIds(string typeId) =>
            products.Where(product => product.TypeId == typeId).Select(product => product.LocalId);
    }

    [Fact]
    public void ThePriceRisesWithEachProductUpToItsCeiling()
    {
        using var game = Start([.. Enumerable.Range(1, 5).Select(id => Ball(id))]);

        var prices = new List<int>();
        for (var id = 1; id <= 5; id++)
        {
            // The price is read before the purchase that raises it. It starts at 100 and grows by
            // 50, so the fifth would cost 300 but is held at 250.
            prices.Add(_container.GetCost(Balls));
            _container.SetBoughtProduct(Balls, id, 1);
        }

        Assert.Equal([100, 150, 200, 250, 250], prices);
        // The stored step goes on counting to 5 even though the price stopped rising after the
        // third purchase.
        Assert.Equal((1, 5), (game.StoredInt("group-03Bought"), game.StoredInt("group-0CostStep")));
    }

    [Fact]
    public void OnlyTheFirstRunSeedsAndEveryRunTellsTheActiveProducts()
    {
        var told = new List<int>();
        // Product 1 is seeded as bought and active. Product 3 has another type, so it can be
        // active beside a ball.
        using var game = Start(
            Ball(1) with { IsBoughtAtFirst = true, IsActiveAtFirst = true, SelectedEvent = () => told.Add(1) },
            Ball(2) with { SelectedEvent = () => told.Add(2) },
            Ball(3) with { TypeId = ProductTypes.Rope, IsActiveAtFirst = true });
        _container.SetBoughtProduct(Balls, 2, 1);
        _container.SetActiveProduct(ProductTypes.Ball, 2);

        game.Relaunch();

        // The list spans both runs. Seeding product 1 again, or telling of product 2 twice, would
        // make it longer.
        Assert.Equal([1, 2], told);
        // Choosing ball 2 replaced ball 1 but left the rope active, so there is one active product
        // per type.
        Assert.Equal([2, 3], _container.ActiveProducts().Select(product => product.Id));
        // The price of 150 reflects one purchase, so the seeded product did not raise it.
        Assert.Equal((true, 150), (_container.IsProductAvailable(Balls, 2), _container.GetCost(Balls)));
    }

    [Fact]
    public void UnknownGroupsAndTypesChangeNothing()
    {
        using var game = Start(Ball(1));
        // Turns any activation into a failure, which covers the unknown type below even if nothing
        // is stored.
        _container.OnSetActiveProduct += _ => Assert.Fail("Nothing became active.");

        _container.SetBoughtProduct("other", 1, 1);
        _container.SetActiveProduct("other", 1);

        Assert.False(_container.IsProductAvailable("other", 1) || _container.IsProductActive("other", 1));
        Assert.Equal(0, _container.GetCost("other"));
    }

    /// <summary>
    /// All balls share one model because these cases do not look at shapes. Others vary the product
    /// using a with expression.
    /// </summary>
    private static Product Ball(int id) =>
        new() { Id = id, TypeId = ProductTypes.Ball, GroupId = Balls, Object3D = ProductModels.Ball(0) };

    /// <summary>
    /// Prices start at 100, rise by 50 and stop at 250. The container is created inside the scene
    /// function, so a relaunch can build a new one over the same products.
    /// </summary>
    private GameDriver Start(params Product[] products) => GameDriver.ForScene(() =>
        _container = new SceneObject("Products").Add(new ProductsContainer(products, [new(Balls, 100, 50, 250)])));
}
