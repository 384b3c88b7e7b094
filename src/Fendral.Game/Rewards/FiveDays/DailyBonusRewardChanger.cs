using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Prizes;

namespace Fendral.Game.Rewards.FiveDays;

/// <summary>Prepares and shows the reward of a day, and later grants it.</summary>
public interface DailyBonusRewardChanger
{
    void SetPrize(int prizeNumber);

    void ApplyPrize();
}

public sealed class DailyBonusRewardChangerImpl(
    DailyBonusRewardView view,
    PrizeGetter prizeGetter,
    DailyBonusPrizeSettingsProvider settings,
    int finalDayNumber,
    ChestBox chestBox,
    PrizeSetter prizeSetter) : DailyBonusRewardChanger
{
    private DailyBonusReward? _reward;

    public void SetPrize(int prizeNumber)
    {
        if (prizeNumber == finalDayNumber)
        {
            view.SetChestBoxReward();
            var prize = prizeGetter.GetProduct(settings.RewardForDefaultPrize, view.DefaultPanel);
            _reward = new DailyBonusChestBoxRewardImpl(chestBox, prize);
        }
        else
        {
            var amount = settings.DiamondReward[prizeNumber];
            view.SetDiamondReward(amount);
            _reward = new DailyBonusDiamondRewardImpl(amount, prizeSetter, view.DefaultPanel, settings.DiamondRadius);
        }
    }

    public void ApplyPrize() => _reward?.ApplyReward();
}

/// <summary>A day's reward, ready to be given.</summary>
public interface DailyBonusReward
{
    void ApplyReward();
}

public sealed class DailyBonusDiamondRewardImpl(int reward, PrizeSetter prizeSetter, Transform startPoint, Vector2 radius)
    : DailyBonusReward
{
    public void ApplyReward() =>
        prizeSetter.ApplyDiamondPrize(reward, startPoint, radius, ReceivedPrizeSource.DailyBonus);
}

/// <summary>The last day's chest box, which opens without an ad on the prize that it is given now.</summary>
public sealed class DailyBonusChestBoxRewardImpl : DailyBonusReward
{
    private readonly ChestBox _chestBox;

    public DailyBonusChestBoxRewardImpl(ChestBox chestBox, Prize prize)
    {
        _chestBox = chestBox;
        chestBox.ScreenPresetsChanger.SetActivePreset(chestBox.ScreenPresetOpenForFree, isShow: false);
        chestBox.SetNewPrize(prize);
    }

    public void ApplyReward() => _chestBox.Show();
}

/// <summary>The five-day bonus's prizes. What it inherits chooses the one in the last day's chest.</summary>
public interface DailyBonusPrizeSettingsProvider : PrizeSettingsProvider
{
    /// <summary>The crystals of each day before the last.</summary>
    IReadOnlyList<int> DiamondReward { get; }
}

public sealed class DailyBonusPrizeSettingsProviderMono : PrizeSettingsProviderMono, DailyBonusPrizeSettingsProvider
{
    public required IReadOnlyList<int> DiamondReward { get; init; }
}
