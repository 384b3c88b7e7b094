/*
 * Pays crystals for a rewarded ad and shows beforehand how many the next one brings. While the
 * component is enabled, a routine checks the network once a second and switches the button, its
 * icons and its text colour to match. A tap only raises AdRequested; the crystals come when the
 * listener calls OnRewardedShown, which pays, records the click, works out the next reward from
 * the new count and activates the shelf in view again.
 */
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Shelves;

/// <summary>Offers crystals for a rewarded ad, while there is a network.</summary>
public sealed class GetDiamondsButton : Component
{
    public const string TextNumberName = "Text_UnlockRandom";
    public const string AdsOnImageName = "image_adsOn";
    public const string AdsOffImageName = "image_adsOff";

    private const float NetworkCheckSeconds = 1;
    private const float CountSeconds = 1;

    private int _diamondsToGet;

    /// <summary>Whoever shows the ad answers with <see cref="OnRewardedShown"/>.</summary>
    public event Action? AdRequested;

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    public required Image AdsOnImage { get; init; }

    public required Image AdsOffImage { get; init; }

    public required ShelfMark Marks { get; init; }

    public required IDiamondsToGet Reward { get; init; }

    public required Color ActiveTextColor { get; init; }

    public required Color InactiveTextColor { get; init; }

    public void OnRewardedShown()
    {
        Button.IsInteractable = true;
        // Paid before UpdateReward overwrites the field, so the player receives the amount that
        // the label promised.
        GlobalDiamonds.Find().Pay(_diamondsToGet, startTime: 0, CountSeconds);
        ShopWrapper.SetGetDiamondsButtonClicksNumber();
        UpdateReward();
        Marks.UpdateActiveShelf();
    }

    protected override void Start() => UpdateReward();

    protected override void OnEnable()
    {
        Button.Clicked += OnTap;
        StartRoutine(WatchNetwork());
    }

    protected override void OnDisable()
    {
        // OnEnable starts a new endless WatchNetwork, so the running one has to end here.
        StopAllRoutines();
        Button.RemoveAllListeners();
    }

    private void OnTap()
    {
        Button.IsInteractable = false;
        AdRequested?.Invoke();
    }

    private void UpdateReward()
    {
        _diamondsToGet = Reward.DiamondsToGet(ShopWrapper.GetGetDiamondsButtonClicksNumber());
        Text.Text = $"+{_diamondsToGet}";
    }

    private IEnumerable<Wait> WatchNetwork()
    {
        while (true)
        {
            var isReachable = Button.IsInteractable = Device.IsNetworkReachable;
            AdsOnImage.SceneObject.SetActive(isReachable);
            AdsOffImage.SceneObject.SetActive(!isReachable);
            Text.Color = isReachable ? ActiveTextColor : InactiveTextColor;
            yield return Wait.Seconds(NetworkCheckSeconds);
        }
    }
}
