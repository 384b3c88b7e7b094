using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Shop.Ports;

/// <summary>What the shop reports. It need not know the level; that is added for it.</summary>
public interface ShopAnalytics
{
    void ShopOpened();

    void ShopClosed();

    void UnlockRandomClicked();

    void NewItemApplied(string itemId);
}

public sealed class ShopAnalyticsImpl(ScreenEvents events, GameProperties properties) : ShopAnalytics
{
    public void ShopOpened() => events.ShopOpened(properties.Level, score: 0);

    public void ShopClosed() => events.ShopClosed(score: properties.Level);

    public void UnlockRandomClicked() => events.UnlockRandomClicked();

    public void NewItemApplied(string itemId) => events.NewItemApplied(properties.Level, itemId);
}
