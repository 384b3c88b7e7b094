namespace Fendral.Game.Finishes.Staging;

/// <summary>The looping motions that keep a stage alive.</summary>
public static class Motions
{
    /// <summary>Keys that go from one value to another and back, so many times.</summary>
    public static Keyframe[] Swing(float from, float to, float period, int times = 1) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(i * period / 2, i % 2 == 0 ? from : to))];

    public static AnimationClip SwayX(float from, float to, float period) =>
        new AnimationClip(period, loops: true).X("", Swing(from, to, period));

    /// <summary>One turn about z in each period; clockwise when the period is negative.</summary>
    public static AnimationClip Spin(float period) =>
        new AnimationClip(MathF.Abs(period), loops: true).Angle("", OneTurn(period));

    /// <summary>One turn about y in each period, as on a turntable.</summary>
    public static AnimationClip Twirl(float period) => new AnimationClip(period, loops: true)
        .Drive("", static (target, angle) => target.LocalRotation = Angles.Euler(0, angle, 0), OneTurn(period));

    /// <summary>Stands still, and swells once at every trigger.</summary>
    public static AnimatorController SwellOn(string trigger, float scale) => new AnimatorController(AnimationClip.Still)
        .State("Swell", new AnimationClip(0.3f).Scale("", (0, 1), (0.07f, scale, Ease.Out), (0.3f, 1, Ease.Back)))
        .OnTrigger(trigger, "Swell");

    private static Keyframe[] OneTurn(float period) =>
        [(0, 0), (MathF.Abs(period), MathF.CopySign(360, period), Ease.Linear)];
}
