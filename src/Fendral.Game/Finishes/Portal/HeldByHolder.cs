namespace Fendral.Game.Finishes.Portal;

/// <summary>Lets a kinematic body ride along for as long as the holder is there, and fall once it is gone.</summary>
public sealed class HeldByHolder(SceneObject holder, Rigidbody3D body) : Component
{
    /// <summary>The velocity with which it sets off, tumbling.</summary>
    public Vector3 Toss { get; init; }

    protected override void FixedUpdate()
    {
        if (!holder.IsActive)
        {
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, Toss, Toss);
            Enabled = false;
        }
    }
}
