using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Shop.Ports;

/// <summary>What the shop reports. It need not know the level; that is added for it.</summary>
public interface ShopAnalytics
{
    void ShopClicked();

    void ShopOpened();

    void ShopClosed();

    void UnlockRandomClicked();

    void GetMoreCrystalsClicked();

    void MoreCrystalsReceived(int amount);

    /// <param name="level">Replaced by the level being played.</param>
    void NewItemApplied(int level, string itemId);
}

public sealed class ShopAnalyticsImpl(ScreenEvents events, GameProperties properties) : ShopAnalytics
{
    public void ShopClicked() => events.ShopClicked();

    public void ShopOpened() => events.ShopOpened(properties.Level, score: 0);

    public void ShopClosed() => events.ShopClosed(score: properties.Level);

    public void UnlockRandomClicked() => events.UnlockRandomClicked();

    /// <summary>The shop sells no crystals.</summary>
    public void GetMoreCrystalsClicked()
    {
    }

    public void MoreCrystalsReceived(int amount)
    {
    }

    public void NewItemApplied(int level, string itemId) => events.NewItemApplied(properties.Level, itemId);
}
