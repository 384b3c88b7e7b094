/*
 * Drives the IQ meter of a win. SetIqCount stores the old score and the new rank, and after a
 * delay resets the meter to the old standing. Each star then raises the target _count, and Update
 * moves the slider towards it frame by frame. SetIqCount has to come before the stars, since it
 * sets the count that they add to.
 */
namespace Fendral.Game.Screens.Iq;

/// <summary>The IQ meter of the level-complete screen. A win prepares it, but leaves it switched off.</summary>
public interface IqCount : Awakable, Updatable
{
    const int IqAmountFor1Star = 2;
    const int IqAmountFor2Stars = 5;
    const int IqAmountFor3Stars = 10;

    void SetIqCount(Rank rank, Rank oldRank, int oldCount);

    void HideIqCount();

    /// <summary>Slides the meter on by what this star adds to those before it.</summary>
    void ShowBrainPopAnimation(int starNumber);
}

public sealed class IqCountImpl(IqMeter meter, IqCongratulation congratulation, WaitingView waiting) : IqCount
{
    private const float PrepareDelay = 1.5f;
    private const float SlidePerFrame = 0.2f;

    private readonly Vector3 _meterScale = meter.Transform.LocalScale;
    private Rank? _newRank;
    private int _count;
    private bool _isSliding;

    public void Awake() => congratulation.Awake();

    public void Update()
    {
        if (_isSliding)
        {
            Slide();
        }
    }

    public void SetIqCount(Rank rank, Rank oldRank, int oldCount)
    {
        (_newRank, _count) = (rank, oldCount);
        congratulation.SetRank(rank);
        waiting.ExecuteInSeconds(PrepareDelay, () =>
        {
            meter.Transform.LocalScale = _meterScale;
            HideIqCount();
            ShowRank(oldRank);
            meter.Slider.Value = oldCount;
        });
    }

    public void HideIqCount() => meter.SceneObject.SetActive(false);

    public void ShowBrainPopAnimation(int starNumber)
    {
        // A star adds only its difference to the one before: 2, 3 and 5, which make 10 after three
        // stars.
        _count += starNumber switch
        {
            1 => IqCount.IqAmountFor1Star,
            2 => IqCount.IqAmountFor2Stars - IqCount.IqAmountFor1Star,
            3 => IqCount.IqAmountFor3Stars - IqCount.IqAmountFor2Stars,
            _ => 0,
        };
        _isSliding = true;
        meter.Animator.SetTrigger(IqMeter.PopTrigger);
        meter.Particles.Play();
    }

    private void Slide()
    {
        var slider = meter.Slider;
        slider.Value = MathF.Min(slider.Value + SlidePerFrame, _count);
        if (slider.Value >= slider.MaxValue && _newRank is { } rank)
        {
            ShowRank(rank);
        }

        // Read after ShowRank, which may have raised the maximum. From 29 towards 39, the bar
        // fills at 30, the next rank lifts the maximum to 70, and the slide goes on. In the last
        // rank a full bar stays full, and the slide ends.
        _isSliding = slider.Value < MathF.Min(_count, slider.MaxValue);
    }

    private void ShowRank(Rank rank)
    {
        meter.RankImage.Sprite = rank.RankRoundSprite;
        meter.RankName.Text = rank.Name.ToUpperInvariant();
        meter.Slider.MinValue = rank.RankDifference.StartValue;
        meter.Slider.MaxValue = rank.RankDifference.FinishValue;
    }
}
