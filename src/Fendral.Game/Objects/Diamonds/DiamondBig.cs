/*
 * Takes a big diamond from the first bead that strikes it to the animation of its last piece. The
 * collision raises the win event at once and schedules the burst. The burst swaps the big object
 * for its hidden pieces and starts a repeating routine, which sets off one piece a tick until none
 * is left.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Rope;

namespace Fendral.Game.Objects.Diamonds;

/// <summary>A big diamond, which bursts into small ones when a rope strikes it.</summary>
public interface DiamondBig
{
    /// <summary>Asks for the win check after this many check delays.</summary>
    event Action<float>? DiamondBigCaptured;

    void OnCollisionEnter2D(Collider2D other);
}

/// <param name="pieces">The small diamonds, hidden until the burst.</param>
public sealed class DiamondBigImpl(Transform transform, IReadOnlyList<DiamondBehaviour> pieces, LevelServices services)
    : DiamondBig
{
    private const float MultipleDelayGameWin = 2;
    private const float DelayExplodeBigDiamond = 0.2f;
    private const float DelayAnimateDiamond = 0.05f;
    private const float MinForce = 2;
    private const float MaxForce = 4;

    private Routine? _diamondsAnimateRoutine;
    private int _currentAnimateDiamond;
    private bool _isCollisionWithRope;

    public event Action<float>? DiamondBigCaptured;

    public void OnCollisionEnter2D(Collider2D other)
    {
        // Matches by prefix, so a bead whose name carries a suffix still counts.
        var isBead = other.SceneObject.Name.StartsWith(PointTemplate.Bead.Name, StringComparison.Ordinal);
        if (_isCollisionWithRope || !isBead)
        {
            return;
        }

        // Never cleared, so later beads can't schedule a second burst.
        _isCollisionWithRope = true;
        // This acts on the two layers as a whole, not on this diamond alone, so the next line
        // registers the call that undoes it.
        Physics2D.IgnoreLayerCollision(Layers.Default, Layers.Swallowed);
        services.Screens.SubscribeActionOnce(RestoreLayers);
        DiamondBigCaptured?.Invoke(MultipleDelayGameWin);
        services.After(DelayExplodeBigDiamond, Burst);
    }

    private static void RestoreLayers() =>
        Physics2D.IgnoreLayerCollision(Layers.Default, Layers.Swallowed, ignore: false);

    private void Burst()
    {
        transform.SceneObject.SetActive(false);
        services.Particles.InstantiateDiamondEffect(transform.Position);
        foreach (var piece in pieces)
        {
            piece.Transform.Position = transform.Position;
            piece.SceneObject.SetActive(true);
            // Normalizing leaves only a direction; the strength is drawn apart, between 2 and 4.
            piece.Rigidbody.AddForce(Rng.InsideUnitCircle.Normalized() * Rng.Range(MinForce, MaxForce));
        }

        _diamondsAnimateRoutine = services.Every(DelayAnimateDiamond, AnimateNextDiamond);
    }

    /// <summary>
    /// With 3 pieces, three ticks trigger pieces 0, 1 and 2, and the fourth stops the routine.
    /// </summary>
    private void AnimateNextDiamond()
    {
        if (_currentAnimateDiamond == pieces.Count)
        {
            _diamondsAnimateRoutine?.Stop();
            return;
        }

        pieces[_currentAnimateDiamond++].Animator.SetTrigger(Collectible.TouchAnimationTrigger);
        services.Audio.CollectingDiamond();
    }
}
