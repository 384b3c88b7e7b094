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
    DailyBonusRewardView view, DailyBonusPrizeSettingsProviderMono settings, ChestBox chestBox, PrizeSetter prizeSetter)
    : DailyBonusRewardChanger
{
    private Action? _applyReward;

    public void SetPrize(int prizeNumber) => _applyReward = prizeNumber == DailyBonusImpl.FinishDayNumber
        ? PrepareChestBox()
        : PrepareDiamonds(settings.DiamondReward[prizeNumber]);

    public void ApplyPrize() => _applyReward?.Invoke();

    private Action PrepareDiamonds(int reward)
    {
        view.SetDiamondReward(reward);
        return () => prizeSetter.ApplyDiamondPrize(
            reward, view.DefaultPanel, settings.DiamondRadius, ReceivedPrizeSource.DailyBonus);
    }

    private Action PrepareChestBox()
    {
        view.SetChestBoxReward();
        var getter = new PrizeGetterImpl(settings, prizeSetter);
        chestBox.ScreenPresetsChanger.SetActivePreset(chestBox.ScreenPresetOpenForFree, isShow: false);
        chestBox.SetNewPrize(getter.GetProduct(settings.RewardForDefaultPrize, view.DefaultPanel));
        return chestBox.Show;
    }
}

/// <summary>The five-day bonus's prizes. What it inherits chooses the one in the last day's chest.</summary>
public sealed class DailyBonusPrizeSettingsProviderMono : PrizeSettingsProviderMono
{
    /// <summary>The crystals of each day before the last.</summary>
    public required IReadOnlyList<int> DiamondReward { get; init; }
}
