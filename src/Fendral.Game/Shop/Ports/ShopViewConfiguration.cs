/*
 * Turns the catalogue's products into the shop's own records, sorted by tab. All of it is worked
 * out once, at construction, so products added to the container later do not appear.
 */
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Ports;

/// <summary>A product as the shop sees it.</summary>
/// <param name="Rotation">In Euler angles.</param>
public sealed record ProductStructure(
    int Id, Template Model, string TypeId, string GroupId, Vector3 Position, Vector3 Rotation, Vector3 Scale);

/// <summary>Which products each tab shows.</summary>
public interface ShopViewConfiguration
{
    IReadOnlyDictionary<ShopTab, IReadOnlyList<ProductStructure>> ProductsByTab { get; }
}

public sealed class ShopViewConfigurationImpl(ShopConfigurationAsset configuration, ProductsContainer container)
    : ShopViewConfiguration
{
    /// <summary>
    /// Tabs and their data are paired by position, in the order of the enum's values, and the
    /// shorter side decides: three tabs with two data entries leave the third tab without a key.
    /// </summary>
    public IReadOnlyDictionary<ShopTab, IReadOnlyList<ProductStructure>> ProductsByTab { get; } =
        Enum.GetValues<ShopTab>()
            .Zip(configuration.TabsData, (tab, data) => (tab, ProductsOf(container, data.GroupId)))
            .ToDictionary();

    /// <summary>
    /// A group without products gives its tab an empty list, not a missing key.
    /// </summary>
    private static IReadOnlyList<ProductStructure> ProductsOf(ProductsContainer container, string groupId) =>
    [
        .. container.Products
            .Where(product => product.GroupId == groupId)
            .Select(product => new ProductStructure(
                product.Id,
                product.Object3D,
                product.TypeId,
                groupId,
                product.Object3DPosition,
                product.Object3DRotation,
                product.Object3DScale)),
    ];
}
