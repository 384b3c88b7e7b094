/*
 * Sets the turning animation's speed from the record and passes the beam's contacts to the hazard;
 * SetRotateBalk subscribes, so calling it twice would deliver each touch twice.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balks;

/// <summary>A rotating balk in the scene.</summary>
public sealed class RotateBalkBehaviour : ObjectStateBehaviour<RotateBalkObjectState>
{
    public required ObjectPart Beam { get; init; }

    public required Animator Turning { get; init; }

    public void SetRotateBalk(RotateBalk balk) => Beam.Touched += balk.OnCollisionEnter2D;

    protected override void OnObjectStateSet(RotateBalkObjectState state) => Turning.Speed = state.SpeedRotate;
}
