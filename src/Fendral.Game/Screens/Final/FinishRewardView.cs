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
    DiamondFlightManager flights,
    DynamicChangeableNumber counter,
    ScreenAnalytics analytics) : FinishRewardView
{
    private const int MinDiamondCount = 25;
    private const int MaxDiamondCount = 50;
    private const int LargestSmallReward = 1000;
    private const int CountUpSteps = 20;
    private const float CountUpStepSeconds = 0.015f;
    private const float CollectDelay = 0.25f;
    private const float ScatterDelay = 0.5f;
    private const float FlyDelay = 1;
    private const float SqueezedScale = 0.96f;
    private const float SwollenScale = 1.06f;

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
        var flight = CreateFlight(MinDiamondCount);
        var target = flight.Parent.InverseTransformPoint(text.Transform.Position);
        var oldReward = _reward;
        _reward *= _multiplier;
        flight.ScatterDiamonds(speed: 0.2f, gap: 0.1f, minRadius: 250, maxRadius: 350);
        pending.ExecuteInSeconds(CollectDelay, () =>
        {
            flight.RunDiamondsFromPoint(target, speed: 0.15f, gap: 0.3f, destroyAfter: true);
            CountUp(oldReward, isSqueezed: true);
        });
        analytics.MoreCrystalsReceived(_reward);
    }

    public void ApplyReward()
    {
        var flight = CreateFlight(_reward > LargestSmallReward ? MaxDiamondCount : MinDiamondCount);
        pending.ExecuteInSeconds(
            ScatterDelay, () => flight.ScatterDiamonds(speed: 0.05f, gap: 0.5f, minRadius: 300, maxRadius: 400));
        pending.ExecuteInSeconds(FlyDelay, () =>
        {
            counter.SetDeltaNumber(startTime: 0.5f, processingTime: 0.3f, _reward);
            flight.RunDiamondsFromPoint(counter.LocalParentPosition, speed: 0.15f, gap: 0.5f, destroyAfter: true);
        });
    }

    private DiamondFlight CreateFlight(int count) => flights.CreateDiamondFlight(count, text.Transform.Parent!);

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
