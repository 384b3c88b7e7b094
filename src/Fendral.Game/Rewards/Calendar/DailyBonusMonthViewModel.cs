using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>The calendar's rules. Its events tell the view what to draw; days are counted from 0.</summary>
public interface DailyBonusMonthViewModel
{
    event Action? OnHideDailyBonus;
    event Action<DailyBonusDayData>? OnCreateDay;
    event Action<int>? OnAppearanceDay;
    event Action<int>? OnSetupCompletedDay;
    event Action<int>? OnSetupCurrentDay;
    event Action? OnShowDailyPopup;
    event Action? OnHideDailyPopup;
    event Action? OnClaimButtonClicked;

    /// <summary>The cycle is over, and its days are to be cleared away.</summary>
    event Action? OnUpdatedDailyBonusScreen;

    /// <summary>The skin of the last product day, or null when none was left to give.</summary>
    Product? CurrentProductStructure { get; }

    void Show();

    void OnClaimButtonClickCallback();

    void OnRewardButtonClick();

    void OnNoThanksButtonClickCallback();

    void OnClaimPopupButtonCallback();
}

public sealed class DailyBonusMonthViewModelImpl(
    DailyBonusMonthConfiguration configuration,
    DailyBonusMonthProperties properties,
    DailyBonusMonthPorts ports,
    ProductsContainer products) : DailyBonusMonthViewModel
{
    /// <summary>What a product day pays a player who owns every skin.</summary>
    public const int DiamondsInsteadOfProduct = 2000;

    private const float DelayDaysAppearanceSpawn = 0.01f;

    private Routine? _appearance;
    private bool _isPopupOpen;

    /// <summary>Shows the crystals that a product day stored in place of a skin, when its popup is claimed.</summary>
    private Action? _showPopupCrystals;

    public event Action? OnHideDailyBonus;
    public event Action<DailyBonusDayData>? OnCreateDay;
    public event Action<int>? OnAppearanceDay;
    public event Action<int>? OnSetupCompletedDay;
    public event Action<int>? OnSetupCurrentDay;
    public event Action? OnShowDailyPopup;
    public event Action? OnHideDailyPopup;
    public event Action? OnClaimButtonClicked;
    public event Action? OnUpdatedDailyBonusScreen;

    public Product? CurrentProductStructure { get; private set; }

    private IReadOnlyList<DailyBonusDayData> Days => configuration.DailyBonusDayDats;

    public void Show()
    {
        foreach (var day in Days)
        {
            OnCreateDay?.Invoke(day);
        }

        _appearance?.Stop();
        _appearance = ports.Routine.SendRoutine(Appear());

        var current = properties.CompletedDaysCount;
        ports.Analytics.OnDailyBonusMonthShown(current);
        OnSetupCurrentDay?.Invoke(current);
        for (var day = 0; day < current; day++)
        {
            OnSetupCompletedDay?.Invoke(day);
        }
    }

    public void OnClaimButtonClickCallback()
    {
        ClaimCurrentDay();
        OnClaimButtonClicked?.Invoke();
    }

    public void OnRewardButtonClick()
    {
        ports.Analytics.OnNextDayDailyMonthRewardedClicked();
        ports.Ads.OnRewardedClicked(ClaimCurrentDay);
    }

    public void OnNoThanksButtonClickCallback() => OnHideDailyBonus?.Invoke();

    public void OnClaimPopupButtonCallback()
    {
        if (!_isPopupOpen)
        {
            return;
        }

        // Whatever the day gave was stored with it: the popup only shows it.
        _isPopupOpen = false;
        _showPopupCrystals?.Invoke();
        _showPopupCrystals = null;
        OnHideDailyPopup?.Invoke();
    }

    private IEnumerable<Wait> Appear()
    {
        yield return Wait.NextFrame;
        for (var day = 0; day < Days.Count; day++)
        {
            OnAppearanceDay?.Invoke(day);
            yield return Wait.Seconds(DelayDaysAppearanceSpawn);
        }
    }

    private void ClaimCurrentDay()
    {
        var claimed = properties.CompletedDaysCount;
        var next = (claimed + 1) % Days.Count;
        properties.CompletedDaysCount = next;
        OnSetupCompletedDay?.Invoke(claimed);
        DailyItemApplied(Days[claimed]);
        if (next > 0)
        {
            OnSetupCurrentDay?.Invoke(next);
        }
        else
        {
            OnUpdatedDailyBonusScreen?.Invoke();
            Show();
        }
    }

    private void DailyItemApplied(DailyBonusDayData day)
    {
        ports.Analytics.OnDailyBonusMonthRewardReceived(day.Value, day.BonusType.ToString());
        if (day.BonusType == DailyBonusType.Product)
        {
            CurrentProductStructure = GetTargetUnAvailableProduct(day.TargetGroupId);
            _isPopupOpen = true;
            OnShowDailyPopup?.Invoke();
            if (CurrentProductStructure is null)
            {
                // Stored with the day, as every other reward is, so that closing the game on the popup loses nothing.
                _showPopupCrystals = ports.Events.StoreDiamonds(DiamondsInsteadOfProduct);
                return;
            }
        }

        ports.Events.NewItemApplied(day.BonusType, CurrentProductStructure, day.Value);
    }

    private Product? GetTargetUnAvailableProduct(string targetGroupId)
    {
        var lacking = configuration.ProductsGroupId
            .SelectMany(groupId => products.Products.Where(product => product.GroupId == groupId))
            .Where(product => !products.IsProductAvailable(product.GroupId, product.Id))
            .ToList();
        var targeted = lacking.FindAll(product => product.GroupId == targetGroupId);
        return lacking.Count == 0 ? null : Rng.Pick(targeted.Count > 0 ? targeted : lacking);
    }
}
