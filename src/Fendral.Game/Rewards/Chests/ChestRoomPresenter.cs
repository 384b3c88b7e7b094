using Fendral.Game.Rewards.Prizes;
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
}

public sealed class ChestRoomPresenterImpl : ChestRoomPresenter
{
    private const string OneChestPlacement = "chest_room_opened_one_chest";

    /// <summary>Its own, so that the keys spent here raise no event on the shared properties.</summary>
    private readonly ScreenPropertiesImpl _properties = new();
    private readonly ChestRoomReferenceHolderMono _parts;
    private readonly ChestRoomView _view;
    private readonly PrizeSetter _prizeSetter;
    private readonly ScreenAds _screenAds;
    private readonly PrizeGetterImpl _prizeGetter;
    private readonly ChestRoomPrizeChanceCalculatorImpl _calculator;
    private readonly KeysPanelImpl _keysPanel;
    private Prize _mainPrize = null!;

    public ChestRoomPresenterImpl(
        ChestRoomReferenceHolderMono parts, ChestRoomView view, PrizeSetter prizeSetter, ScreenAds screenAds)
    {
        (_parts, _view, _prizeSetter, _screenAds) = (parts, view, prizeSetter, screenAds);
        _calculator = new ChestRoomPrizeChanceCalculatorImpl(Settings, _properties.ChestRoomFirstLaunch);
        _prizeGetter = new PrizeGetterImpl(Settings, prizeSetter);
        _keysPanel = new KeysPanelImpl(parts.Keys, prizeSetter.ScreenProperties);
        foreach (var chest in view.Chests)
        {
            chest.ReferenceHolder.ChestButton.Clicked += () => ChestClicked(chest);
            chest.OnRevealed += () => Grant(chest.ReferenceHolder.PrizePlace);
        }
    }

    public event Action? OnKeysAreOut;

    public event Action? OnAllChestOpened;

    private ChestRoomSettingsMono Settings => _parts.Settings;

    public void Show()
    {
        _mainPrize = _prizeGetter.GetProduct(Settings.RewardForDefaultPrize, _parts.ObjectPlace);
        PrizeScalier.ScalePrize(_mainPrize, _parts.ObjectPlace, Settings.MainObjectScale);
        _view.ShowChests();
    }

    public void RestoreKeys()
    {
        _properties.ChestRoomKeysAmount = KeysPanelImpl.MaxKeys;
        _view.SetOpenForAds(false);
        _keysPanel.RestoreKeys();
    }

    private void ChestClicked(SmallChestView chest)
    {
        if (_properties.ChestRoomKeysAmount > 0)
        {
            _properties.ChestRoomKeysAmount--;
            _keysPanel.UseKey();
            OpenSmallChest(chest);
        }
        else if (_screenAds.RewardIsLoaded)
        {
            _prizeSetter.ScreenAnalytics.SingleRewardedChestClicked();
            _screenAds.ActionAfterReward(OneChestPlacement, () => OpenSmallChest(chest));
        }
    }

    private void OpenSmallChest(SmallChestView chest)
    {
        if (_properties.ChestRoomKeysAmount <= 0)
        {
            OnKeysAreOut?.Invoke();
        }

        chest.Open();
        if (_view.IsAllChestOpened)
        {
            OnAllChestOpened?.Invoke();
        }
    }

    private void Grant(Transform place)
    {
        var (least, beyond) = Settings.RangeOfCrystals;
        var prize = _calculator.IsPrize()
            ? _prizeGetter.Copy(_mainPrize, Settings.RewardForDefaultPrize, place)
            : _prizeGetter.GetDiamondProduct(Rng.Range(least, beyond), place);
        PrizeScalier.ScalePrize(prize, place, Settings.SmallObjectScale);
        prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestRoom);
    }
}
