/*
 * Assembles the shop from its ports and drives its opening and closing. The constructor wires the
 * parts once; Show and Hide then start and stop them, with _isOpen making sure that the two
 * alternate. Show comes from outside, while Hide is private and reached through the close button's
 * callback. Opening starts the watch on ads and on the cool-down, and closing stops both.
 */
using Fendral.Game.Shop.Content;
using Fendral.Game.Shop.Ports;
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shop;

/// <summary>The skin shop. Only its own exit button closes it.</summary>
public interface DefaultShop
{
    void Show();
}

/// <summary>Begins the opening and the closing; the curtain's events complete them.</summary>
public sealed class DefaultShopImpl : DefaultShop
{
    private readonly ShopReferencesHolder _references;
    private readonly ShopPorts _ports;
    private readonly ShopAnimator _animator;
    private readonly ShopCallbacks _callbacks;
    private readonly ShopAdsAvailability _adsAvailability;
    private readonly ShopRewardButtonTimer _rewardTimer;
    private readonly ShopContentPresenter _content;
    private readonly ShopTabs _tabs;
    private bool _isOpen;

    public DefaultShopImpl(ShopReferencesHolder references, ShopConfigurationAsset configuration, ShopPorts ports)
    {
        (_references, _ports) = (references, ports);
        _animator = new ShopAnimatorImpl(ports.Routine, references);
        _callbacks = new ShopCallbacksImpl(references) { ShopClosedButtonClickedAction = Hide };
        _adsAvailability = new ShopAdsAvailabilityImpl(ports.Routine, ports.Ads);
        _rewardTimer = new ShopRewardButtonTimerImpl(new ShopPropertiesImpl(), ports.Routine);
        // Subscribed before Show can start either source, so the button's state gets their first
        // reports too. The order of construction matters here: the content takes the callbacks,
        // animator and timer, and the tabs take the content.
        ShopRewardButtonState.Follow(references, _adsAvailability, _rewardTimer);
        _content = new ShopContentPresenterImpl(
            configuration, references, ports, _callbacks, _animator, _rewardTimer);
        _tabs = new ShopTabsImpl(references, _content, _animator);
        references.ShopCurtain.SceneObject.Add(new ShopAnimationsEvents(new ShopAnimationEventsPresenterImpl(
            references.ShopContainer.SceneObject,
            ports.Events,
            _tabs,
            new ShopBannerPositionControllerImpl(ports.Ads, references))));
    }

    public void Show()
    {
        if (_isOpen)
        {
            return;
        }

        // Set before the curtain starts, so a second Show during the opening returns early and is
        // not reported twice.
        _isOpen = true;
        _animator.EnableCurtain();
        _references.ShopUnlockButtonRewardText.Text = _ports.Localization.UnlockRandom;
        _references.ShopUnlockButtonCrystalsText.Text = _ports.Localization.UnlockRandom;
        _adsAvailability.OnShopOpened();
        _rewardTimer.OnShopOpened();
        _callbacks.CrystalsButtonClickedAction = _content.UnlockNewProductForCrystals;
        _callbacks.RewardButtonClickedAction = _content.UnlockNewProductForReward;
        _ports.Analytics.ShopOpened();
    }

    private void Hide()
    {
        // The close button stays bound to Hide for the shop's whole life, so a repeated click must
        // end here.
        if (!_isOpen)
        {
            return;
        }

        _isOpen = false;
        _content.Clear();
        _animator.DisableCurtain();
        _tabs.RebindLastTabAnimator();
        // Stops only the polling. The cool-down itself is a stored clock time and runs on while
        // the shop is closed.
        _rewardTimer.OnShopClosed();
        _adsAvailability.OnShopClosed();
        _ports.Analytics.ShopClosed();
        _callbacks.CrystalsButtonClickedAction = null;
        _callbacks.RewardButtonClickedAction = null;
    }
}
