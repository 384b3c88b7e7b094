using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The rules of the chest room: what opens a chest, and what it holds.</summary>
public interface ChestRoomPresenter
{
    event Action? OnKeysAreOut;

    event Action? OnAllChestOpened;

    void Show();

    void RestoreKeys();

    /// <summary>Opens the chest with a key, or else for an ad if there is one.</summary>
    void ChesClicked(SmallChestView smallChestView);
}

public sealed class ChestRoomPresenterImpl : ChestRoomPresenter
{
    private const string OneChestPlacement = "chest_room_opened_one_chest";

    /// <summary>Its own, so that the keys spent here raise no event on the shared properties.</summary>
    private readonly ScreenPropertiesImpl _properties = new();
    private readonly Transform _objectPlace;
    private readonly ChestRoomSettings _settings;
    private readonly ChestRoomView _view;
    private readonly PrizeGetter _prizeGetter;
    private readonly KeysPanel _keysPanel;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly ChestRoomPrizeChanceCalculatorImpl _calculator;

    /// <summary>What shows each opened chest's prize, which is the player's already, when its flash comes.</summary>
    private readonly Dictionary<SmallChestView, Action> _showings = [];
    private Prize _mainPrize = null!;

    /// <param name="objectPlace">Where the main prize is on display.</param>
    public ChestRoomPresenterImpl(
        Transform objectPlace,
        ChestRoomSettings settings,
        ChestRoomView view,
        PrizeGetter prizeGetter,
        KeysPanel keysPanel,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics)
    {
        (_objectPlace, _settings, _view, _prizeGetter) = (objectPlace, settings, view, prizeGetter);
        (_keysPanel, _screenAds, _screenAnalytics) = (keysPanel, screenAds, screenAnalytics);
        _calculator = new ChestRoomPrizeChanceCalculatorImpl(settings, _properties.ChestRoomFirstLaunch);
        foreach (var chest in view.Chests)
        {
            chest.ReferenceHolder.ChestButton.Clicked += () => ChesClicked(chest);
            chest.OnRevealed += () => Show(chest);
        }
    }

    public event Action? OnKeysAreOut;

    public event Action? OnAllChestOpened;

    public void Show()
    {
        _mainPrize = _prizeGetter.GetProduct(_settings.RewardForDefaultPrize, _objectPlace);
        PrizeScalier.ScalePrize(_mainPrize, _objectPlace, _settings.MainObjectScale);
        _view.ShowChests();
    }

    public void RestoreKeys()
    {
        _properties.ChestRoomKeysAmount = KeysPanelImpl.MaxKeys;
        _view.SetOpenForAds(false);
        _keysPanel.RestoreKeys();
    }

    public void ChesClicked(SmallChestView chest)
    {
        if (_properties.ChestRoomKeysAmount > 0)
        {
            _properties.ChestRoomKeysAmount--;
            _keysPanel.UseKey();
            OpenSmallChest(chest);
        }
        else if (_screenAds.RewardIsLoaded)
        {
            _screenAnalytics.SingleRewardedChestClicked();
            _screenAds.ActionAfterReward(OneChestPlacement, () => OpenSmallChest(chest));
        }
    }

    private void OpenSmallChest(SmallChestView chest)
    {
        if (_properties.ChestRoomKeysAmount <= 0)
        {
            OnKeysAreOut?.Invoke();
        }

        if (!chest.IsOpened)
        {
            // Granted with the key that opens it, so that a window closed during the opening takes nothing away.
            _showings[chest] = Grant(chest.ReferenceHolder.PrizePlace);
            chest.Open();
        }

        if (_view.IsAllChestOpened)
        {
            OnAllChestOpened?.Invoke();
        }
    }

    private void Show(SmallChestView chest)
    {
        if (_showings.Remove(chest, out var show))
        {
            show();
        }
    }

    private Action Grant(Transform place)
    {
        var (least, beyond) = _settings.RangeOfCrystals;
        var prize = _calculator.IsPrize()
            ? _prizeGetter.Copy(_mainPrize, _settings.RewardForDefaultPrize, place)
            : _prizeGetter.GetDiamondProduct(Rng.Range(least, beyond), place);
        PrizeScalier.ScalePrize(prize, place, _settings.SmallObjectScale);
        return prize.ReceivingPrize.Grant(ReceivedPrizeSource.ChestRoom);
    }
}
