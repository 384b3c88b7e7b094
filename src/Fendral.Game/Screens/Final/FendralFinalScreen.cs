using Fendral.Game.Rewards.Chests;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Final;

/// <summary>The level-complete screen: the stars, the reward with its offer, and the ways on.</summary>
public interface FendralFinalScreen : BaseScreen
{
    FinalScreenReferenceHolderMono References { get; }

    void SetReward(int reward);

    void SetMultiplier(int multiplier);

    /// <summary>Counts the shown reward up to its multiple.</summary>
    void AddMultiplierReward();

    /// <summary>Flies the shown reward into the top bar.</summary>
    void ApplyReward();

    /// <summary>Adds to the star total that the top bar shows.</summary>
    void SetStarsAmount(int value);
}

public sealed class FendralFinalScreenImpl : BaseScreenImpl, FendralFinalScreen
{
    private readonly FinishRewardView _rewardView;
    private readonly Label _starsAmount;
    private readonly string _offerCaption;

    /// <param name="offerCaption">The text that the binder writes on the offer button; the multiplier follows it.</param>
    public FendralFinalScreenImpl(
        FinalScreenReferenceHolderMono references,
        FinishRewardView rewardView,
        ScreenAds screenAds,
        ScreenAnalytics analytics,
        Label starsAmount,
        string offerCaption)
        : base(references.ScreenPresetFinalMain, screenAds)
    {
        (References, _rewardView, _starsAmount, _offerCaption) = (references, rewardView, starsAmount, offerCaption);
        references.ButtonGetX.Clicked += analytics.GetMoreCrystalsClicked;
    }

    public FinalScreenReferenceHolderMono References { get; }

    public void SetReward(int reward) => _rewardView.SetReward(reward);

    public void SetMultiplier(int multiplier)
    {
        References.TextGetX.Text = $"{_offerCaption} x{multiplier}";
        _rewardView.SetGetXMultiplier(multiplier);
    }

    public void AddMultiplierReward() => _rewardView.AddGetXReward();

    public void ApplyReward() => _rewardView.ApplyReward();

    public void SetStarsAmount(int value)
    {
        if (int.TryParse(_starsAmount.Text, out var shown))
        {
            _starsAmount.Text = $"{Saturating.Add(shown, value)}";
        }
    }
}

/// <summary>The parts of the level-complete screen.</summary>
public sealed class FinalScreenReferenceHolderMono : Component
{
    /// <summary>The title, over which the stars are built.</summary>
    public required RectTransform LevelCompleted { get; init; }

    /// <summary>The reward's number. Crystals set out from its parent.</summary>
    public required Label TextDiamondsNumber { get; init; }

    public required Button ButtonNoThanks { get; init; }

    public required Button ButtonGetX { get; init; }

    public required Label TextGetX { get; init; }

    public required Button ButtonNextLevel { get; init; }

    /// <summary>Restarts the level for a rewarded ad.</summary>
    public required Button ButtonRestart { get; init; }

    public required ChestBoxProgressPanelReferenceHolderMono PanelChestBoxProgress { get; init; }

    public required SceneObject ScreenPresetFinalMain { get; init; }

    public required SceneObject ScreenPresetFinalRewardedShown { get; init; }

    public required SceneObject ScreenPresetFinalNextClicked { get; init; }
}
