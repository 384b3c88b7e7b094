/*
 * Swaps the shop in and out while the curtain covers the screen. An event in the curtain's clip
 * calls ShopAnimationsEvents, which passes it to the presenter, and that switches the container,
 * tells ShopEvents and sets the tabs and the banner to match.
 */
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.View;

/// <summary>The second halves of opening and closing the shop, which happen behind the curtain.</summary>
public interface ShopAnimationEventsPresenter
{
    void OnCurtainRevealed();

    void OnCurtainHidden();
}

public sealed class ShopAnimationEventsPresenterImpl(
    SceneObject shopContainer, ShopEvents events, ShopTabs tabs, ShopBannerPositionController banner)
    : ShopAnimationEventsPresenter
{
    public void OnCurtainRevealed()
    {
        shopContainer.SetActive(true);
        events.ShopOpened();
        tabs.InitialTabsValues();
        banner.Refresh();
    }

    public void OnCurtainHidden()
    {
        shopContainer.SetActive(false);
        events.ShopClosed();
        banner.CleanUp();
    }
}

/// <summary>What the curtain's clips call.</summary>
public sealed class ShopAnimationsEvents(ShopAnimationEventsPresenter presenter) : Component
{
    /// <summary>
    /// The closing clip raises this and the opening clip raises OnOpacityDisabled, both with the
    /// curtain at full alpha.
    /// </summary>
    public void OnOpacityEnabled() => presenter.OnCurtainHidden();

    public void OnOpacityDisabled() => presenter.OnCurtainRevealed();
}
