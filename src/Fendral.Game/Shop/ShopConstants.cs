/*
 * Keeps the object names and triggers shared by the shop's code and templates in one place, so
 * that a change reaches both sides. The curtain, the tabs and the exclusive background each have a
 * pair of triggers, one for each direction.
 */
namespace Fendral.Game.Shop;

/// <summary>The names on which the shop's code and its templates agree.</summary>
public static class ShopConstants
{
    public const string ProductSelectedFrameName = "SelectedFrame";
    public const string ProductLockImageName = "LockImage";
    public const string ShopProductAppearanceTrigger = "ProductAppearanceTrigger";
    public const string ShopProductUnlockedTrigger = "ProductUnlockedTrigger";
    /// <summary>
    /// The text says "Enable" where the constant says "Enabled", so search for the value as well
    /// when renaming.
    /// </summary>
    public const string ShopCurtainEnabledTrigger = "ShopCurtainEnableTrigger";
    public const string ShopCurtainDisabledTrigger = "ShopCurtainDisableTrigger";
    public const string ShopTabSelectedTrigger = "ShopTabSelectTrigger";
    public const string ShopTabUnselectedTrigger = "ShopTabUnselectTrigger";
    public const string ShopExclusiveBackgroundEnableTrigger = "ShopExclusiveBackgroundEnableTrigger";
    public const string ShopExclusiveBackgroundDisableTrigger = "ShopExclusiveBackgroundDisableTrigger";
    public const int UiLayer = 5;
}
