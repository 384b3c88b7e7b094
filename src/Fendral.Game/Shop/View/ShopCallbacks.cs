/*
 * Connects the three buttons of the shop to actions that others assign, and writes the crystal
 * price. The constructor subscribes to each button once, and a click then runs whatever action the
 * property holds.
 */
using System.Globalization;

namespace Fendral.Game.Shop.View;

/// <summary>What the shop's three buttons do at the moment. A button without an action does nothing.</summary>
public interface ShopCallbacks
{
    Action? ShopClosedButtonClickedAction { get; set; }

    Action? RewardButtonClickedAction { get; set; }

    Action? CrystalsButtonClickedAction { get; set; }

    void UpdateCrystalsButtonPriceText(int price);
}

public sealed class ShopCallbacksImpl : ShopCallbacks
{
    private readonly Label _priceText;

    public ShopCallbacksImpl(ShopReferencesHolder references)
    {
        _priceText = references.ShopUnlockButtonCrystalPriceText;
        // The property is read at the click, not here, so an action assigned or replaced later
        // takes effect without a new subscription.
        references.ShopExitButton.Clicked += () => ShopClosedButtonClickedAction?.Invoke();
        references.ShopUnlockButtonReward.Clicked += () => RewardButtonClickedAction?.Invoke();
        references.ShopUnlockButtonCrystals.Clicked += () => CrystalsButtonClickedAction?.Invoke();
    }

    public Action? ShopClosedButtonClickedAction { get; set; }

    public Action? RewardButtonClickedAction { get; set; }

    public Action? CrystalsButtonClickedAction { get; set; }

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign independent of the system's
    /// language.
    /// </summary>
    public void UpdateCrystalsButtonPriceText(int price) => _priceText.Text = price.ToString(CultureInfo.InvariantCulture);
}
