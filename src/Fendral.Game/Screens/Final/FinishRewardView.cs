using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Final;

/// <summary>Shows a level's crystals growing and flying. It stores nothing.</summary>
public interface FinishRewardView
{
    void SetReward(int reward);

    void SetGetXMultiplier(int multiplier);

    void AddGetXReward();

    void ApplyReward();
}

public sealed class FinishRewardViewImpl(
    Label text,
    Pending pending,
    CrystalFlights flights,
    CrystalBalance crystals,
    ScreenAnalytics analytics) : FinishRewardView
{
    private const int MinDiamondCount = 25;
    private const int MaxDiamondCount = 50;
    private const int LargestSmallReward = 1000;
    private const int CountUpSteps = 20;
    private const float CountUpStepSeconds = 0.015f;
    private const float SqueezedScale = 0.96f;
    private const float SwollenScale = 1.06f;

    /// <summary>Into the reward on the screen, which grows as they land.</summary>
    private static readonly CrystalCourse ToTheReward = new(
        new CrystalBurst(After: null, Speed: 0.2f, Gap: 0.1f, MinRadius: 250, MaxRadius: 350),
        GatherAfter: 0.25f,
        Speed: 0.15f,
        Gap: 0.3f);

    /// <summary>Out of the reward, and into the top bar's counter.</summary>
    private static readonly CrystalCourse ToTheCounter = new(
        new CrystalBurst(After: 0.5f, Speed: 0.05f, Gap: 0.5f, MinRadius: 300, MaxRadius: 400),
        GatherAfter: 1,
        Speed: 0.15f,
        Gap: 0.5f);

    private int _reward;
    private int _multiplier;

    public void SetReward(int reward)
    {
        _reward = reward;
        Display(reward, scale: 1);
    }

    public void SetGetXMultiplier(int multiplier) => _multiplier = multiplier;

    public void AddGetXReward()
    {
        // Where the reward stands now, for the reward may yet move while the crystals burst out.
        var reward = text.Transform.Position;
        var oldReward = _reward;
        _reward *= _multiplier;
        flights.Fly(
            ToTheReward,
            MinDiamondCount,
            text.Transform.Parent!,
            parent => parent.InverseTransformPoint(reward),
            () => CountUp(oldReward, isSqueezed: true));
        analytics.MoreCrystalsReceived(_reward);
    }

    /// <summary>The crystals were paid with the win; the counter counts them in as they land.</summary>
    public void ApplyReward() => flights.Fly(
        ToTheCounter,
        _reward > LargestSmallReward ? MaxDiamondCount : MinDiamondCount,
        text.Transform.Parent!,
        _ => crystals.Labels.LocalParentPosition,
        () => crystals.Land(_reward, startTime: 0.5f, countSeconds: 0.3f));

    private void CountUp(int value, bool isSqueezed)
    {
        if (value >= _reward)
        {
            Display(value, scale: 1);
            return;
        }

        Display(value, isSqueezed ? SqueezedScale : SwollenScale);
        var next = Math.Min(value + Math.Max(_reward / CountUpSteps, 1), _reward);
        pending.ExecuteInSeconds(CountUpStepSeconds, () => CountUp(next, !isSqueezed));
    }

    private void Display(int value, float scale)
    {
        text.Text = $"+{value}";
        text.Transform.LocalScale = new Vector3(scale);
    }
}
