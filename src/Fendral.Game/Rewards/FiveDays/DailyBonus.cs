using System.Globalization;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.FiveDays;

/// <summary>
/// A bonus that runs in a cycle of five days: crystals on four of them, and the chest box on the last. The game opens
/// the month's calendar instead.
/// </summary>
public interface DailyBonus
{
    DailyBonusView DailyBonusView { get; }

    /// <summary>Whether a day has begun since the last visit, so that the view is worth showing.</summary>
    bool IsNewDay { get; }
}

public sealed class DailyBonusImpl : DailyBonus
{
    public const int FinishDayNumber = 4;

    private const float HideDelay = 1;

    private readonly DayTimer _dayTimer;
    private readonly DailyBonusProperties _properties;
    private readonly DailyBonusRewardChanger _rewards;
    private readonly Pending _pending;

    public DailyBonusImpl(
        DailyBonusView view,
        DayTimer dayTimer,
        DailyBonusProperties properties,
        ProductsContainer productsContainer,
        PrizeSetter prizeSetter,
        ChestBox chestBox,
        DailyBonusPrizeSettingsProvider settings,
        Pending pending,
        ReceivedPrizeCallbacks receivedPrizeCallbacks)
    {
        (DailyBonusView, _dayTimer, _properties, _pending) = (view, dayTimer, properties, pending);
        var prizeGetter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        _rewards = new DailyBonusRewardChangerImpl(
            view.DailyBonusRewardView, prizeGetter, settings, FinishDayNumber, chestBox, prizeSetter);
        dayTimer.NewDay += SetNewDay;
        view.ClaimButton.Clicked += Claim;

        // The reward on offer is that of the stored day; a new day only moves the count on for the next visit.
        view.ShowDayProgress(CurrentDay);
        _rewards.SetPrize(CurrentDay);
        CheckNewDay();
    }

    public DailyBonusView DailyBonusView { get; }

    public bool IsNewDay { get; private set; }

    private int CurrentDay => _properties.DailyBonusCurrentDay is >= 0 and <= FinishDayNumber and var day ? day : 0;

    private void CheckNewDay()
    {
        if (!long.TryParse(_properties.DateStart, CultureInfo.InvariantCulture, out var start))
        {
            StartDayAt(StoredDate.ToBinary(Time.Now));
        }
        else if (_dayTimer.CheckNewDay(start))
        {
            SetNewDay();
        }
    }

    private void SetNewDay()
    {
        IsNewDay = true;
        StartDayAt(_dayTimer.GetLongStartTime());
        _properties.DailyBonusCurrentDay = CurrentDay < FinishDayNumber ? CurrentDay + 1 : 0;
    }

    private void StartDayAt(long date) => _properties.DateStart = date.ToString(CultureInfo.InvariantCulture);

    private void Claim()
    {
        DailyBonusView.ClaimButton.IsInteractable = false;
        _rewards.ApplyPrize();
        _pending.ExecuteInSeconds(HideDelay, DailyBonusView.Hide);
    }
}
