/*
 * Joins three labels to a presenter that does the counting. Each Update has it read the last
 * frame's time through this view and write the readings back; clicks go to it as well, and it
 * calls Deactivate when enough have come.
 */
namespace Fendral.Game.DevTools.FrameRate;

/// <summary>Shows the highest, average and lowest recent frame rates, each coloured by how good it is.</summary>
public sealed class FPSDisplayBehaviour : Component, FPSView
{
    private FPSCounterPresenter _presenter = null!;

    /// <summary>How many frames it looks back.</summary>
    public required int FrameRange { get; init; }

    /// <summary>
    /// Clicks add up without a time limit: with 3, the third one hides the overlay.
    /// </summary>
    public required int DeactivationClickAmount { get; init; }

    /// <summary>
    /// The first entry whose minimum is reached wins, so with 60, 30 and 0 a rate of 45 takes the
    /// second colour. A rate that reaches none throws.
    /// </summary>
    public required FPSColor[] FpsColors { get; init; }

    public required Label HighestFPSLabel { get; init; }

    public required Label AverageFPSLabel { get; init; }

    public required Label LowestFPSLabel { get; init; }

    public float UnscaledDeltaTime() => Runtime.Current.RealFrameSeconds;

    public void Deactivate() => SceneObject.SetActive(false);

    public void DisplayHighestFPSLabel(string fps, Color color) => Display(HighestFPSLabel, fps, color);

    public void DisplayAverageFPSLabel(string fps, Color color) => Display(AverageFPSLabel, fps, color);

    public void DisplayLowestFPSLabel(string fps, Color color) => Display(LowestFPSLabel, fps, color);

    public void OnClick() => _presenter.OnClick();

    /// <summary>
    /// Throws if FrameRange is outside 0 to 99.
    /// </summary>
    protected override void Awake() =>
        _presenter = new FPSCounterPresenterImpl(this, FrameRange, DeactivationClickAmount, FpsColors);

    protected override void Update() => _presenter.Update();

    private static void Display(Label label, string fps, Color color) => (label.Text, label.Color) = (fps, color);
}
