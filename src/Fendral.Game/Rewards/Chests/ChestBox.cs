/*
 * Runs the chest box screen from a drawn prize to its pick-up. The constructor draws a prize, and
 * Show replaces it if the player has come to own it. The free button, or the ad button once its ad
 * is rewarded, leads to Open; PickUp then grants the prize and hides the screen. Opening,
 * analytics and granting all read _prize, so they agree on what the chest holds.
 * ChestBoxEventsControllerImpl decides when the box is shown and answers the refusal button, to
 * which nothing is attached here.
 */
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shell;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The screen of the single chest that won levels fill.</summary>
public interface ChestBox : BaseScreen
{
    Button ButtonPickUp { get; }

    Button ButtonNoThanks { get; }

    /// <summary>The arrangement that asks for no ad, for a chest that is a reward in itself.</summary>
    SceneObject ScreenPresetOpenForFree { get; }

    /// <summary>Puts another prize in the chest.</summary>
    void SetNewPrize(Prize prize);
}

public sealed class ChestBoxImpl : BaseScreenImpl, ChestBox
{
    private const string AdPlacement = "chest_box_open";
    /// <summary>
    /// Shorter than the 1.2 seconds that ChestBoxEventsControllerImpl waits after the same click,
    /// so Hide is due before OnChestBoxHidden is raised.
    /// </summary>
    private const float HideDelay = 1;

    private readonly ChestBoxReferenceHolderMono _parts;
    private readonly PrizeSettingsProvider _settings;
    private readonly Pending _pending;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly PrizeGetterImpl _prizeGetter;
    private readonly ChestViewImpl _chest;
    private readonly AdsButtonImpl _adsButton;
    private Prize _prize;

    public ChestBoxImpl(
        ChestBoxReferenceHolderMono parts,
        ProductsContainer productsContainer,
        PrizeSettingsProvider settings,
        Pending pending,
        AudioPlayer audioPlayer,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks)
        : base(parts.ScreenPresetChestBox, screenAds)
    {
        (_parts, _settings, _pending, _screenAnalytics) = (parts, settings, pending, screenAnalytics);
        _prizeGetter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        var sounds = new ChestBoxSoundImpl(parts.RequireComponent<ChestBoxSoundReferenceHolderMono>());
        _chest = new ChestViewImpl(parts.ChestObject, pending, audioPlayer, sounds);
        // Needs the chest view built first, for the parent that the prize is placed under.
        _prize = _prizeGetter.GetProduct(settings.RewardForDefaultPrize, _chest.PrizeParent);
        _adsButton = new AdsButtonImpl(parts.ButtonAdsOpen, screenAds);

        // Attached while the box is being built, so it runs before the handler of
        // ChestBoxEventsControllerImpl, which receives the finished box and clears IsChestBoxOwed
        // on the same click.
        parts.ButtonPickUp.Clicked += PickUp;
        parts.ButtonFreeOpen.Clicked += Open;
        parts.ButtonAdsOpen.Clicked += () => screenAds.ActionAfterReward(AdPlacement, OpenAfterAd);
    }

    public Button ButtonPickUp => _parts.ButtonPickUp;

    public Button ButtonNoThanks => _parts.ButtonNoThanks;

    public SceneObject ScreenPresetOpenForFree => _parts.ScreenPresetOpenForFree;

    /// <summary>
    /// The box takes the new prize over and destroys the old one's scene object, so a caller must
    /// not go on using the old one.
    /// </summary>
    public void SetNewPrize(Prize prize)
    {
        _prize.SceneObject.Destroy();
        _prize = prize;
        PrizeScalier.ScalePrize(prize, _chest.PrizeParent);
    }

    public override void Show()
    {
        // The shop and the map's rewards share this scene, and may have given the skin since it was drawn.
        _prize = _prizeGetter.RedrawIfOwned(_prize, _settings.RewardForDefaultPrize, _chest.PrizeParent);
        _chest.ResetState();
        base.Show();
    }

    /// <summary>An ad may end after the player has left, and then there is nothing to open.</summary>
    private void OpenAfterAd()
    {
        if (_parts.ButtonAdsOpen.SceneObject.IsActiveInHierarchy)
        {
            // Reported for the ad path alone: the free button goes straight to Open.
            _screenAnalytics.ChestBoxOpened(_prize.Product.Object3D.Name);
            Open();
        }
    }

    private void Open()
    {
        ScreenPresetsChanger.SetActivePreset(_parts.ScreenPresetOpenClicked, isShow: true);
        _chest.OpenChestBox(_prize);
    }

    private void PickUp()
    {
        // Stops a second click, which would grant the prize again during the second before Hide.
        ButtonPickUp.IsInteractable = false;
        _prize.ReceivingPrize.SetNewSpawnPrizePoint(_chest.PrizeParent);
        _prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestBox);
        _pending.ExecuteInSeconds(HideDelay, Hide);
    }
}
