namespace Fendral.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Arrives slowly.</summary>
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Stays, and jumps on arrival.</summary>
    Step,
}

public static class Tween
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is covered at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };

    /// <summary>A routine that reports the eased progress, from 0 to exactly 1, once a frame.</summary>
    public static IEnumerable<Wait> Over(float seconds, Ease ease, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
