namespace Fendral.Game.Screens.Lives;

/// <summary>The parts of the get-lives popup. Its own object fills the screen and never moves.</summary>
public sealed class GetLivesReferenceHolderMono : Component
{
    public required Label TitleWindow { get; init; }

    public required Animator GetLivesAnimator { get; init; }

    public required CanvasGroup Group { get; init; }

    public required SceneObject BlackoutSceneObject { get; init; }

    public required RectTransform Window { get; init; }

    /// <summary>The taller of the two backgrounds, which share their top edge. It carries the countdown.</summary>
    public required RectTransform BackgroundWithTimer { get; init; }

    public required RectTransform BackgroundWithoutTimer { get; init; }

    public required Label NewLiveTitle { get; init; }

    public required Label LifeCooldownTimer { get; init; }

    public required Button CloseWindowButton { get; init; }

    public required Button FreeLiveButton { get; init; }

    public required Label FreeLiveButtonName { get; init; }

    /// <summary>Turns while an ad is being fetched.</summary>
    public required SceneObject RewardArrow { get; init; }

    public required Label AskPlaceholder { get; init; }

    public required Button AskLiveButton { get; init; }

    public required Label AskLiveButtonName { get; init; }

    public required Button BuyLiveButton { get; init; }
}
