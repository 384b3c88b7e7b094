/*
 * Animates a black hole and reports a collision when a ball enters it. Awake starts Whirl, which
 * turns and scales the view once a frame until the hazard is erasing, and skips frames on which it
 * is stopped. Contacts arrive separately, through the view, in OnTriggerEnter2D.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BlackHoles;

/// <summary>A spinning, pulsing whirl. A rope may cross it, but a ball that enters it fails the level.</summary>
public interface BlackHole : Awakable
{
    void OnTriggerEnter2D(Collider2D other);
}

public sealed class BlackHoleImpl(BlackHoleBehaviour view, LevelServices services)
    : Hazard(view.SceneObject, view.Uuid, services), BlackHole
{
    private const float RotateSpeed = -1000;

    /// <summary>
    /// The sign holds the phase of the pulse: positive grows, negative shrinks.
    /// </summary>
    private float _speedScale = view.Record.SpeedScale;

    public void Awake() => Services.Run(Whirl());

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.Ball)
        {
            ReportCollision();
            Services.Audio.BlackHoleSwallow();
        }
    }

    private IEnumerable<Wait> Whirl()
    {
        while (!IsErasing)
        {
            yield return Wait.NextFrame;
            if (!IsStopped)
            {
                ScaleBlackHole();
                view.Transform.LocalAngle += FrameMotion.PerSecond(RotateSpeed);
            }
        }
    }

    private void ScaleBlackHole()
    {
        var scale = view.Transform.LocalScale.X;
        if (scale > view.Record.MaxScale)
        {
            // Abs sets the direction outright instead of flipping it. If the scale is 1.23 against
            // a maximum of 1.2 and one step back leaves it at 1.21, the speed stays negative; a
            // plain negation would turn it outward again.
            _speedScale = -MathF.Abs(_speedScale);
        }
        else if (scale < view.Record.MinScale)
        {
            _speedScale = MathF.Abs(_speedScale);
        }

        view.Transform.LocalScale += new Vector2(FrameMotion.PerTick(_speedScale)).WithZ();
    }
}
