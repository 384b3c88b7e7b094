using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop;

public enum ShopTab
{
    Tab1,
    Tab2,
    Tab3,

    /// <summary>The exclusive tab, which has a background of its own.</summary>
    Tab4,
}

/// <summary>What one tab sells and how it looks.</summary>
/// <param name="Sprite">The tab's icon.</param>
/// <param name="FrameSprite">Marks the cell of an applied product.</param>
/// <param name="ProductsScaleOffset">Added to each product's own scale.</param>
public sealed record ShopTabData(string GroupId, Sprite Sprite, Sprite FrameSprite, Vector3 ProductsScaleOffset);

/// <summary>The shop's screen and its tabs, in the order of <see cref="ShopTab"/>.</summary>
public sealed record ShopConfigurationAsset(
    Template DefaultShopTemplate,
    IReadOnlyList<ShopTabData> TabsData,
    Sprite ProductLockClosed);

/// <summary>Holds the shop's configuration in the scene, and runs the shop's routines.</summary>
public sealed class ShopConfigurationBehaviour : Component, ShopRoutine
{
    public required ShopConfigurationAsset ConfigurationAsset { get; init; }

    public Routine SendRoutine(IEnumerable<Wait> steps) => StartRoutine(steps);
}
