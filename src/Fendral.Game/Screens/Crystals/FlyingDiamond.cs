/*
 * Moves one crystal with a routine that covers a fixed share of the remaining way in each frame,
 * so that it starts fast and slows down. A new flight replaces the running one, which lets a swarm
 * turn from scattering to gathering.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Crystals;

/// <summary>One crystal of a swarm, easing towards its target.</summary>
public sealed class FlyingDiamond : Component
{
    private const float SmallestSize = 0.7f;
    private const float ArrivalDistance = 5;
    private const float LargestTilt = 25;

    public Vector2 Position
    {
        get => this.RectTransform.AnchoredPosition;
        private set => this.RectTransform.AnchoredPosition = value;
    }

    public void FlyTo(Vector2 target, float speed, float gap, bool destroyAfter)
    {
        SceneObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(Fly(target, Math.Clamp(speed, 0, 1), Rng.Range(0, gap), destroyAfter));
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(Rng.Range(SmallestSize, 1));
        Transform.LocalAngle = Rng.Range(-LargestTilt, LargestTilt);
    }

    private IEnumerable<Wait> Fly(Vector2 target, float speed, float delay, bool destroyAfter)
    {
        yield return Wait.Seconds(delay);
        // At a speed of 0.3 a distance of 100 shrinks to 70, then 49, and only creeps towards
        // zero, so coming within five units counts as arrival.
        while (Vector2.Distance(Position, target) > ArrivalDistance)
        {
            Position = Vector2.Lerp(Position, target, speed);
            yield return Wait.NextFrame;
        }

        if (destroyAfter)
        {
            SceneObject.Destroy();
        }
    }
}
