namespace Fendral.Game.Objects;

/// <summary>
/// Turns the rates that the moving kinds are tuned to into the motion of one frame. A rate is given a second, a tick
/// of 0.02 s, or as a share of the remaining way that an approach covers in a physics step or in a second.
/// </summary>
public static class FrameMotion
{
    /// <summary>The period of a rate given a tick.</summary>
    public const float Tick = 0.02f;

    /// <summary>How far a rate given a second goes in this frame.</summary>
    public static float PerSecond(float rate) => rate * Time.DeltaTime;

    /// <summary>How far a rate given a tick goes in this frame.</summary>
    public static float PerTick(float rate) => PerSecond(rate) / Tick;

    /// <summary>The share of the remaining way that an approach at this rate a second covers in this frame.</summary>
    public static float ShareAtRate(float rate) => Math.Clamp(PerSecond(rate), 0, 1);

    /// <summary>
    /// The share of the remaining way covered in this frame by an approach that covers this share of it in each physics
    /// step: compounded over the part of a step that a frame lasts.
    /// </summary>
    public static float ShareOfStepShare(float share) =>
        1 - MathF.Pow(1 - Math.Clamp(share, 0, 1), Time.DeltaTime / Time.FixedDeltaTime);
}
