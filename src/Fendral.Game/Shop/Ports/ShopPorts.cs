namespace Fendral.Game.Shop.Ports;

/// <summary>Everything that the shop knows of the game.</summary>
public sealed record ShopPorts
{
    public required ShopEvents Events { get; init; }

    public required ShopDataBase DataBase { get; init; }

    public required ShopViewConfiguration ViewConfiguration { get; init; }

    public required ShopAnalytics Analytics { get; init; }

    public required ShopAds Ads { get; init; }

    public required ShopRoutine Routine { get; init; }

    public required ShopWallet Wallet { get; init; }

    public required ShopLocalization Localization { get; init; }
}

/// <summary>Runs the shop's routines, whether its screen shows or not.</summary>
public interface ShopRoutine
{
    Routine SendRoutine(IEnumerable<Wait> steps);
}
