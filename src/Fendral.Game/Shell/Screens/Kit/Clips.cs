namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>Shared motions of the animated object itself: <c>panel.Playing(Clips.PopIn)</c>.</summary>
public static class Clips
{
    public static readonly AnimationClip PopIn = new AnimationClip(0.32f).Scale("", (0, 0.5f), (0.32f, 1, Ease.Back));

    /// <summary>For an object with a canvas group or a graphic.</summary>
    public static readonly AnimationClip FadeIn = new AnimationClip(0.25f).Alpha("", (0, 0), (0.25f, 1));

    /// <summary>One short swell, as when a number changes.</summary>
    public static readonly AnimationClip Bump =
        new AnimationClip(0.24f).Scale("", (0, 1), (0.08f, 1.25f, Ease.Out), (0.24f, 1));

    public static readonly AnimationClip Pulse =
        new AnimationClip(1.3f, loops: true).Scale("", (0, 1), (0.65f, 1.05f), (1.3f, 1));

    /// <summary>A shake now and then, to be noticed.</summary>
    public static readonly AnimationClip Wiggle = new AnimationClip(2.4f, loops: true)
        .Angle("", (0, 0), (0.1f, 10), (0.22f, -9), (0.34f, 6), (0.46f, -3), (0.56f, 0));

    public static readonly AnimationClip Spin =
        new AnimationClip(24, loops: true).Angle("", (0, 0), (24, -360, Ease.Linear));

    /// <summary>For the main button of a screen.</summary>
    public static readonly AnimatorController PopInThenPulse =
        new AnimatorController("PopIn", PopIn, then: "Pulse").State("Pulse", Pulse);
}
