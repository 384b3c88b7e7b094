using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>How a screen chooses its prize.</summary>
public interface PrizeSettingsProvider
{
    /// <summary>The product that is given when the player owns all the specified ones.</summary>
    int DefaultPrizeId { get; }

    int RewardForDefaultPrize { get; }

    /// <summary>The products to offer first, the most wanted at the front.</summary>
    IReadOnlyList<int> SpecifiedProductId { get; }

    /// <summary>The groups whose products are offered next, in the catalogue's order.</summary>
    IReadOnlyList<string> SpecifiedGroupId { get; }

    /// <summary>The least (x) and the most (y) that flying crystals scatter.</summary>
    Vector2 DiamondRadius { get; }
}

public class PrizeSettingsProviderMono : Component, PrizeSettingsProvider
{
    public int DefaultPrizeId { get; init; } = ProductCatalogue.DiamondsId;

    public int RewardForDefaultPrize { get; init; }

    public IReadOnlyList<int> SpecifiedProductId { get; init; } = [];

    public IReadOnlyList<string> SpecifiedGroupId { get; init; } = [];

    public Vector2 DiamondRadius { get; init; } = new(80, 240);
}
