namespace Fendral.Game.Finishes.Hooks;

/// <summary>A hook, which tells of what touches it.</summary>
public interface HooksCallback
{
    event Action<Collider3D>? OnCollisionEnterEvent;
}

/// <summary>
/// A hook. It reports what touches it, and snatches a hoop out of the air to dangle from its peg.
/// </summary>
/// <remarks>The object stands where the middle of a hanging hoop is.</remarks>
public sealed class HooksCallbackMono : Component, HooksCallback
{
    public const float PegHeight = 0.19f;

    private const float SnatchSeconds = 0.14f;
    private const float SwingSeconds = 1.4f;
    private const float SwingDegrees = 35;
    private const float Swings = 2.5f;
    private const float FannedDegrees = 14;
    private const float Spacing = 0.06f;

    private int _hoopsHeld;

    public event Action<Collider3D>? OnCollisionEnterEvent;

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.IsHoop())
        {
            Hang(other);
        }

        OnCollisionEnterEvent?.Invoke(other);
    }

    /// <summary>
    /// Only the ring is seen to travel, so the hoop counts at the hook's height from the first moment.
    /// </summary>
    private static IEnumerable<Wait> Settle(Transform ring, float restAngle)
    {
        var (start, startRotation) = (ring.LocalPosition, ring.LocalRotation);
        var peg = Vector3.UnitY * PegHeight;
        return Tween.Over(SwingSeconds, Ease.Linear, t =>
        {
            var swing = Angles.AboutZ(restAngle + SwingDegrees * (1 - t) * (1 - t) * MathF.Sin(t * Swings * MathF.Tau));
            var arrived = Ease.Out.At(MathF.Min(t * SwingSeconds / SnatchSeconds, 1));
            ring.LocalPosition = Vector3.Lerp(start, peg - Vector3.Transform(peg, swing), arrived);
            ring.LocalRotation = Quaternion.Slerp(startRotation, swing, arrived);
        });
    }

    private void Hang(Collider3D ring)
    {
        var hoop = ring.Rigidbody!;
        var (caughtAt, caughtRotation) = (ring.Transform.Position, ring.Transform.Rotation);
        (hoop.IsKinematic, ring.Enabled) = (true, false);
        hoop.Transform.SetParent(Transform);
        hoop.Transform.LocalPosition = new Vector3(0, 0, 0.2f - Spacing * _hoopsHeld);
        hoop.Transform.LocalRotation = Quaternion.Identity;
        (ring.Transform.Position, ring.Transform.Rotation) = (caughtAt, caughtRotation);

        // Hoops that share a peg fan out to either side in turn, so that each can be seen.
        var side = _hoopsHeld % 2 == 0 ? 1 : -1;
        hoop.StartRoutine(Settle(ring.Transform, side * FannedDegrees * ((_hoopsHeld + 1) / 2)));
        _hoopsHeld++;
    }
}
