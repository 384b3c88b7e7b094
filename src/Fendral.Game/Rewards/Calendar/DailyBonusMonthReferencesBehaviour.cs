namespace Fendral.Game.Rewards.Calendar;

/// <summary>The parts of the calendar.</summary>
public sealed class DailyBonusMonthReferencesBehaviour : Component
{
    public required DailyBonusMonthConfiguration BonusMonthConfiguration { get; init; }

    public required SceneObject Preset { get; init; }

    public required Animator DailyBonusAnimator { get; init; }

    public required Transform GridPanel { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>Takes the next day as well, for an ad.</summary>
    public required Button RewardButton { get; init; }

    public required Button NoThanksButton { get; init; }

    /// <summary>Shown while there is no ad to be had.</summary>
    public required SceneObject NoAdsStatusBar { get; init; }

    /// <summary>Where the rewards of completed days fly to.</summary>
    public required Transform DiamondsFlightAnchor { get; init; }

    public required DailyRewardPopup DailyRewardPopup { get; init; }
}
