using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Cannons;

/// <summary>A cannon in the scene. One that fires arrows wears the colours of a hazard.</summary>
public sealed class CannonBehaviour : ObjectStateBehaviour<CannonObjectState>
{
    public required SpriteRenderer Barrel { get; init; }

    public required ParticleSystem Muzzle { get; init; }

    public required Animator Recoil { get; init; }

    /// <summary>Where the barrel is seen to point, however the level is mirrored.</summary>
    public Vector2 Direction
    {
        get => Transform.TransformDirection(Vector3.UnitX).XY();
        set => Transform.LocalAngle = Angles.Of(Transform.Parent!.InverseTransformPoint(value.WithZ()).XY());
    }

    public void ShowShot()
    {
        Muzzle.Play();
        Recoil.SetTrigger(CannonTemplate.Shoot);
    }

    protected override void OnObjectStateSet(CannonObjectState state)
    {
        PathTrack.AddTo(SceneObject, state.PointsList);
        if (state.ShellTemplate == ShellTemplate.Arrow)
        {
            Barrel.Sprite = new Sprite("hazards/arrow-cannon");
        }
    }
}
