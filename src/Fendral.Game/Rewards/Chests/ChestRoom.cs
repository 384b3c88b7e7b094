/*
 * Runs the chest room's screen: it builds the view and the presenter, and turns the presenter's
 * events into changes of preset. The presenter spends keys and opens chests; when its keys are
 * out, this class offers more for an ad, and when the last chest is open it arranges the final
 * preset. A paid ad leads back to the first preset with the keys restored. Leaving the room is
 * handled by whoever listens to the two exposed buttons.
 */
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The screen of the nine chests that collected keys open.</summary>
public interface ChestRoom : BaseScreen
{
    Button ButtonNext { get; }

    Button ButtonNoThanks { get; }
}

public sealed class ChestRoomImpl : BaseScreenImpl, ChestRoom
{
    private const string MoreKeysPlacement = "chest_room_get_more_keys";

    private readonly ChestRoomReferenceHolderMono _parts;
    private readonly ScreenProperties _screenProperties;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly ScreensNetwork _network;
    private readonly ChestRoomViewImpl _view;
    private readonly ChestRoomPresenterImpl _presenter;

    public ChestRoomImpl(
        ChestRoomReferenceHolderMono parts,
        ChestRoomSettings settings,
        ScreenProperties screenProperties,
        ProductsContainer productsContainer,
        ScreenAds screenAds,
        AudioPlayer audioPlayer,
        Pending pending,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks,
        ScreensNetwork network)
        : base(parts.ScreenPresetChestRoom, screenAds)
    {
        (_parts, _screenProperties, _screenAds, _screenAnalytics, _network) =
            (parts, screenProperties, screenAds, screenAnalytics, network);
        var prizeGetter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        var keysPanel = new KeysPanelImpl(parts.Keys, screenProperties);
        var sounds = new ChestRoomSoundImpl(parts.RequireComponent<ChestRoomSoundReferenceHolderMono>());
        _view = new ChestRoomViewImpl(parts.PanelChests, pending, audioPlayer, sounds);
        // The presenter reads ChestRoomFirstLaunch while it is constructed, to settle which
        // opening holds the main prize. Show sets that flag, so building the presenter any later
        // could make a first room count as a repeat.
        _presenter = new ChestRoomPresenterImpl(
            parts.ObjectPlace, settings, _view, prizeGetter, keysPanel, screenAds, screenAnalytics);
        _presenter.OnKeysAreOut += OfferKeys;
        // The presenter raises OnKeysAreOut before it opens a chest and this event after, so when
        // the ninth chest takes the last key, this preset replaces the offer of keys.
        _presenter.OnAllChestOpened += () => Arrange(parts.ScreenPresetChestRoomAllOpened);
        network.AdsStateChanged += ShowAdsState;

        parts.ButtonGetKeys.Clicked += GetMoreKeys;
    }

    public Button ButtonNext => _parts.ButtonNext;

    public Button ButtonNoThanks => _parts.ButtonNoThanks;

    public override void Show()
    {
        // True means that the room has been shown, despite the name: the chance calculator
        // receives it as wasShownBefore.
        _screenProperties.ChestRoomFirstLaunch = true;
        _screenProperties.ChestRoomKeysAmount = KeysPanelImpl.MaxKeys;
        base.Show();
        _presenter.Show();
    }

    /// <summary>
    /// Comes again with each chest opened for an ad, as the keys are still at zero then. The preset
    /// is set just the first time, but the state of the ads is refreshed on each call.
    /// </summary>
    private void OfferKeys()
    {
        if (ScreenPresetsChanger.ActivePresetGo != _parts.ScreenPresetChestRoomNoKeys)
        {
            Arrange(_parts.ScreenPresetChestRoomNoKeys);
        }

        // Has to follow the change of preset, because ShowAdsState marks the chests as open for
        // ads only while the no-keys preset is active.
        ShowAdsState(_network.AdsCurrentState);
    }

    /// <summary>The network may hold an ad that this screen's ads would never pay for, and that is no offer.</summary>
    private void ShowAdsState(bool isLoaded)
    {
        var canPay = isLoaded && _screenAds.RewardIsLoaded;
        AdsButtonImpl.SetReady(_parts.ButtonGetKeys, canPay);
        // With an ad ready but keys still in hand, the button is made ready while the chests stay
        // unmarked, since a click on them still spends a key.
        _view.SetOpenForAds(canPay && ScreenPresetsChanger.ActivePresetGo == _parts.ScreenPresetChestRoomNoKeys);
    }

    private void GetMoreKeys()
    {
        _screenAnalytics.GetMoreKeysClicked();
        // The click is counted at once, but the preset, the keys and the second count wait in the
        // callback, so an ad without a reward leaves the offer standing.
        _screenAds.ActionAfterReward(MoreKeysPlacement, () =>
        {
            Arrange(_parts.ScreenPresetChestRoom);
            _presenter.RestoreKeys();
            _screenAnalytics.GetMoreKeysReceived();
        });
    }

    private void Arrange(SceneObject preset) => ScreenPresetsChanger.SetActivePreset(preset, isShow: true);
}
