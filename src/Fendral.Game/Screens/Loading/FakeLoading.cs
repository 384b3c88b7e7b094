/*
 * Plays a loading bar that measures only time. Start keeps the label's text and starts the Load
 * routine, which passes on the waits of one of two fills and raises LoadEvent when that fill ends.
 * Both fills write the bar and its text through ShowProgress.
 */
namespace Fendral.Game.Screens.Loading;

/// <summary>Fills a progress bar in a set time, evenly or in fits and starts. Nothing is really loaded.</summary>
public sealed class FakeLoading : Component
{
    private const float StepSeconds = 0.02f;
    private const int MostPauses = 2;

    private string _baseText = "";

    public event Action? LoadEvent;

    public required Slider ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required float LoadingTime { get; init; }

    public bool Randomize { get; init; }

    protected override void Start()
    {
        // Taken before the first percentage is written, or that percentage would become part of
        // the base text.
        _baseText = ProgressText.Text;
        ShowProgress(0);
        StartRoutine(Load());
    }

    private IEnumerable<Wait> Load()
    {
        foreach (var wait in Randomize ? FillInStages() : FillEvenly())
        {
            yield return wait;
        }

        LoadEvent?.Invoke();
    }

    private IEnumerable<Wait> FillEvenly()
    {
        for (var elapsed = 0f; elapsed < LoadingTime;)
        {
            yield return Wait.PhysicsStep;
            elapsed += Time.FixedDeltaTime;
            ShowProgress(elapsed / LoadingTime);
        }
    }

    private IEnumerable<Wait> FillInStages()
    {
        var pauses = Rng.Range(1, MostPauses + 1);
        var step = StepSeconds / (LoadingTime / pauses);
        // The order matters because the bar only moves up: a target at or below its value is
        // passed over. The added 1 lets the fill reach a full bar.
        foreach (var point in Enumerable.Range(0, pauses).Select(_ => Rng.Value).Append(1).Order())
        {
            while (ProgressBar.Value < point)
            {
                yield return Wait.Seconds(StepSeconds);
                ShowProgress(MathF.Min(ProgressBar.Value + step, point));
            }
        }
    }

    private void ShowProgress(float share)
    {
        ProgressBar.Value = share;
        // The cast drops the fraction, so 0.999 still shows 99%.
        ProgressText.Text = $"{_baseText} {(int)(ProgressBar.Value * 100)}%";
    }
}
