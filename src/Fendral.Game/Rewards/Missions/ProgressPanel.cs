/*
 * Draws progress on a transform that must itself carry the skip button. The base class finds that
 * button and switches between the two ad icons, and each subclass draws the numbers its own way,
 * as a filled bar with text or as a row of dots.
 */
namespace Fendral.Game.Rewards.Missions;

/// <summary>Draws how far a mission has come. All of it is the button that skips the rest.</summary>
public abstract class ProgressPanel(Transform progress)
{
    public Button FinishingMission { get; } =
        progress.SceneObject.Get<Button>() ?? throw RuntimeUtils.LogAndCrash("Button component not found");

    public abstract void UpdateProgress(int currentProgress, int fullProgress);

    public void SetActiveFinishingForAdsIcon(bool isActive)
    {
        progress.RequireChild("AdsPanelActive").SceneObject.SetActive(isActive);
        progress.RequireChild("AdsPanelInactive").SceneObject.SetActive(!isActive);
    }
}

/// <summary>A goal's progress: a count on a bar.</summary>
public sealed class TextProgressPanel(Transform progress) : ProgressPanel(progress)
{
    private readonly Label _text = progress.RequireChildAndComponent<Label>("Bar/Text");
    private readonly Image _fill = progress.RequireChildAndComponent<Image>("Bar/Fill");

    public override void UpdateProgress(int currentProgress, int fullProgress)
    {
        _text.Text = $"{currentProgress}/{fullProgress}";
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0. The
        // full count must be above zero, which IsPlayable demands of each mission.
        _fill.Fill = (float)currentProgress / fullProgress;
    }
}

/// <summary>The day's progress: a dot for each goal.</summary>
public sealed class DotProgressPanel(Transform progress) : ProgressPanel(progress)
{
    public const string Mark = "Mark";
    public const string Mission = "Mission";

    /// <summary>
    /// Dots light up in the order of the children, so that order is what the player sees.
    /// </summary>
    private readonly List<ProgressDotChangerView> _dots =
    [
        .. progress.Children.Where(child => child.SceneObject.Name.Contains(Mission))
            .Select(dot => new ProgressDotChangerView(dot.RequireComponent<Image>())),
    ];

    public override void UpdateProgress(int currentProgress, int fullProgress)
    {
        // There must be at least as many dots as goals, or the index runs out of range. With 2 of
        // 3 goals claimed, dots 0 and 1 are lit and dot 2 is not.
        for (var dot = 0; dot < fullProgress; dot++)
        {
            _dots[dot].SetComplete(dot < currentProgress);
        }
    }

    private sealed class ProgressDotChangerView(Image image)
    {
        private static readonly Color CompleteColor = new(0.95f, 0.13f, 0.25f);

        /// <summary>
        /// Read before SetComplete first recolours the image, so that a new day can give the dot
        /// its own colour back.
        /// </summary>
        private readonly Color _ownColor = image.Color;

        public void SetComplete(bool isComplete)
        {
            image.Color = isComplete ? CompleteColor : _ownColor;
            image.Transform.RequireChild(Mark).SceneObject.SetActive(isComplete);
        }
    }
}
