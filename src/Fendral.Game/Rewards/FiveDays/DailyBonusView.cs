/*
 * Drives the five-day window over a tree found by path from its root. Showing and hiding pair the
 * base screen with animator triggers, ShowDayProgress picks the skins of the row of days, and
 * DailyBonusRewardViewImpl switches between the crystals and the chest.
 */
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.FiveDays;

/// <summary>The five-day bonus's window.</summary>
public interface DailyBonusView : BaseScreen
{
    Button ClaimButton { get; }

    DailyBonusRewardView DailyBonusRewardView { get; }

    void ShowDayProgress(int currentNumberDay);
}

public sealed class DailyBonusViewImpl(Transform dailyBonus, Pending pending)
    : BaseScreenImpl(dailyBonus.RequireChild("Preset").SceneObject), DailyBonusView
{
    /// <summary>
    /// DailyBonusLayout builds the window with these same two names, which keeps the triggers set
    /// here in step with it.
    /// </summary>
    public const string ShowDailyBonusTriggerName = "ShowDailyBonusTrigger";
    public const string HideDailyBonusTriggerName = "HideDailyBonusTrigger";

    private const float HideSeconds = 0.5f;

    private readonly Animator _animator = dailyBonus.RequireComponent<Animator>();
    private readonly Transform _days = dailyBonus.RequireChild("DayliBonus/HeaderPanel/ProgressDaysPanel");

    public Button ClaimButton { get; } =
        dailyBonus.RequireChildAndComponent<Button>("DayliBonus/BodyPanel/ClaimButton");

    public DailyBonusRewardView DailyBonusRewardView { get; } =
        new DailyBonusRewardViewImpl(dailyBonus.RequireChild("DayliBonus/BodyPanel/RewardPanel"));

    /// <summary>
    /// Numbers count from 0. For day 2, panels 0 and 1 show the default skin under the completed
    /// one, panel 2 shows the current skin, and panels 3 and 4 show the default skin alone.
    /// </summary>
    public void ShowDayProgress(int currentNumberDay)
    {
        foreach (var (day, panel) in _days.Children.Index())
        {
            panel.RequireChild("DefaultSkin").SceneObject.SetActive(day != currentNumberDay);
            panel.RequireChild("CurrentSkin").SceneObject.SetActive(day == currentNumberDay);
            panel.RequireChild("CompletedSkin").SceneObject.SetActive(day < currentNumberDay);
        }
    }

    public override void Show()
    {
        base.Show();
        _animator.SetTrigger(ShowDailyBonusTriggerName);
    }

    public override void Hide()
    {
        // The trigger goes first and the base screen is hidden only after HideSeconds, because
        // hiding it at once would cut the closing animation off.
        _animator.SetTrigger(HideDailyBonusTriggerName);
        pending.ExecuteInSeconds(HideSeconds, base.Hide);
    }
}

/// <summary>The day's reward: either crystals or the chest.</summary>
public interface DailyBonusRewardView
{
    /// <summary>The panel of the crystals, from which they fly.</summary>
    Transform DefaultPanel { get; }

    void SetDiamondReward(int reward);

    void SetChestBoxReward();
}

public sealed class DailyBonusRewardViewImpl(Transform rewardPanel) : DailyBonusRewardView
{
    private readonly Transform _finalRewardPanel = rewardPanel.RequireChild("FinalRewardPanel");

    public Transform DefaultPanel { get; } = rewardPanel.RequireChild("DiamondRewardPanel");

    public void SetDiamondReward(int reward)
    {
        DefaultPanel.RequireChildAndComponent<Label>("DiamondReward").Text = $"{reward}";
        ShowPanel(isFinal: false);
    }

    public void SetChestBoxReward() => ShowPanel(isFinal: true);

    /// <summary>
    /// Exactly one of the two panels is active after each call. On the chest's day the crystals'
    /// panel is off, yet DefaultPanel still hands it out as the transform for the prize.
    /// </summary>
    private void ShowPanel(bool isFinal)
    {
        DefaultPanel.SceneObject.SetActive(!isFinal);
        _finalRewardPanel.SceneObject.SetActive(isFinal);
    }
}
