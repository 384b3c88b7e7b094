using Fendral.Game.Level.Building;
using Fendral.Game.Level.Outcome;

namespace Fendral.Game.Objects;

/// <summary>An erasable object that can fail the level. Once erased it touches nothing, even while it fades.</summary>
public abstract class Hazard(SceneObject root, string uuid, LevelServices services)
    : EraserableObject(root, uuid, services), EnemyCollision
{
    private readonly Collider2D[] _colliders = [.. root.GetAllInChildren<Collider2D>()];

    public event Action? Collision;

    protected void ReportCollision() => Collision?.Invoke();

    protected override void OnErased() => Array.ForEach(_colliders, collider => collider.Enabled = false);
}

/// <summary>A hazard whose animation pauses for the eraser, and ends with the verdict.</summary>
public abstract class AnimatedHazard(Animator motion, string uuid, LevelServices services)
    : Hazard(motion.SceneObject, uuid, services), GameStatusLifecycle
{
    private bool _hasVerdict;

    protected bool IsMoving => !IsStopped && !_hasVerdict;

    public void OnGameWon(int value) => OnGameFailed();

    public void OnGameFailed()
    {
        _hasVerdict = true;
        OnStopChanged();
    }

    protected override void OnStopChanged() => motion.Enabled = IsMoving;
}
