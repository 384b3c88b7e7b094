using Fendral.Game.Level.Skins;

namespace Fendral.Game.Shop.Catalogue;

/// <summary>What the game sells and gives away, and at what prices.</summary>
public static class ProductCatalogue
{
    /// <summary>The id of the stand-in for a prize of crystals, which is every screen's default prize.</summary>
    public const int DiamondsId = 0;

    // Each kind counts its ids from a start of its own, which keeps them unique as the lists grow.
    private const int StartBallIndex = 100;
    private const int StartRopeIndex = 200;
    private const int StartBackgroundsIndex = 300;

    private static readonly int[] ExclusiveLocalIds = [10, 11];

    /// <summary>A level pays 300 crystals, so the first ball takes three levels.</summary>
    public static IReadOnlyList<ProductGroup> Groups { get; } =
    [
        new(ProductGroups.Balls, StartCost: 900, CostStep: 300, MaxCost: 3000) { Title = "Balls" },
        new(ProductGroups.Ropes, StartCost: 750, CostStep: 250, MaxCost: 2500) { Title = "Ropes" },
        new(ProductGroups.Backgrounds, StartCost: 1200, CostStep: 300, MaxCost: 3300) { Title = "Backgrounds" },
        new(ProductGroups.Exclusive, StartCost: 4000, CostStep: 1000, MaxCost: 8000) { Title = "Exclusive" },
    ];

    /// <summary>Prizes are drawn in this order, so the kinds take turns.</summary>
    public static IReadOnlyList<Product> Products { get; } =
    [
        .. Balls.Concat(Ropes).Concat(Backgrounds).OrderBy(skin => skin.LocalId),
        new Product
        {
            Id = DiamondsId,
            TypeId = ProductTypes.Other,
            GroupId = ProductGroups.Diamonds,
            Object3D = ProductModels.Diamonds,
        },
    ];

    private static IEnumerable<Product> Balls =>
        Skins(ProductTypes.Ball, ProductGroups.Balls, StartBallIndex, SkinArt.Balls.Count, ProductModels.Ball);

    private static IEnumerable<Product> Ropes =>
        Skins(ProductTypes.Rope, ProductGroups.Ropes, StartRopeIndex, SkinArt.Ropes.Count, ProductModels.Rope);

    private static IEnumerable<Product> Backgrounds => Skins(
        ProductTypes.Background,
        ProductGroups.Backgrounds,
        StartBackgroundsIndex,
        SkinArt.Backgrounds.Count,
        ProductModels.Background);

    /// <summary>Adds the catalogue to the scene, already seeded: prizes are drawn before it wakes.</summary>
    public static ProductsContainer AddTo(Transform screens)
    {
        var container = new ProductsContainer(Products, Groups);
        container.SeedOnFirstRun();
        return screens.SceneObject.AddChild(ProductsContainer.ObjectName).Add(container);
    }

    private static IEnumerable<Product> Skins(
        string typeId, string groupId, int startIndex, int count, Func<int, Template> model) =>
        Enumerable.Range(0, count).Select(localId => new Product
        {
            Id = startIndex + localId,
            LocalId = localId,
            TypeId = typeId,
            GroupId = ExclusiveLocalIds.Contains(localId) ? ProductGroups.Exclusive : groupId,
            Object3D = model(localId),
            IsBoughtAtFirst = localId == 0,
            IsActiveAtFirst = localId == 0,
        });
}
