namespace Fendral.Game.Shop.Catalogue;

/// <summary>The terms of a group of products that share one price, which rises with every product unlocked.</summary>
public sealed record ProductGroup(string Id, int StartCost, int CostStep, int MaxCost)
{
    public string? Title { get; init; }

    /// <summary>Prices the group in place of its three costs.</summary>
    public ICurrentProductCos? CostController { get; init; }
}

/// <summary>A price rule of a group's own.</summary>
public interface ICurrentProductCos
{
    int GetCurrentCost(int step);
}

/// <summary>The ids of the price groups.</summary>
public static class ProductGroups
{
    public const string Balls = "group-0";
    public const string Ropes = "group-1";
    public const string Backgrounds = "group-2";
    public const string Exclusive = "group-3";

    /// <summary>Holds only the stand-in for a prize of crystals, and is not sold.</summary>
    public const string Diamonds = "Diamonds";

    public static IReadOnlyList<string> ForSale { get; } = [Balls, Ropes, Backgrounds, Exclusive];
}
