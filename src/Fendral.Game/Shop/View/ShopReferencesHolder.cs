namespace Fendral.Game.Shop.View;

/// <summary>The parts of the shop's screen that its presenters work with.</summary>
public sealed class ShopReferencesHolder : Component
{
    /// <summary>Everything that the curtain reveals and hides.</summary>
    public required RectTransform ShopContainer { get; init; }

    /// <summary>Its content is the parent of the cells.</summary>
    public required ScrollView ShopProductsScroll { get; init; }

    public required Animator ExclusiveBackground { get; init; }

    public required CanvasGroup ShopUnlockButtonsPanel { get; init; }

    public required Button ShopUnlockButtonCrystals { get; init; }

    public required Label ShopUnlockButtonCrystalsText { get; init; }

    public required Label ShopUnlockButtonCrystalPriceText { get; init; }

    public required Button ShopUnlockButtonReward { get; init; }

    public required Label ShopUnlockButtonRewardText { get; init; }

    public required Label ShopUnlockRewardTimerText { get; init; }

    /// <summary>Shown while no rewarded ad is available.</summary>
    public required SceneObject ShopUnlockButtonRewardAdsImage { get; init; }

    /// <summary>Each has an animator, and its first child carries the tab's button.</summary>
    public required IReadOnlyList<SceneObject> ShopTabsSceneObjects { get; init; }

    public required Button ShopExitButton { get; init; }

    public required Template ProductTemplate { get; init; }

    public required Animator ShopCurtain { get; init; }

    public required SceneObject BannerBackground { get; init; }
}
