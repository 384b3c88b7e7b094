namespace Fendral.Game.Finishes.Guns;

/// <summary>Keeps a gun so turned that its aiming line passes through this object, which a clip sweeps about.</summary>
/// <param name="force">The force of the aiming line, which drops by (distance / force) squared.</param>
public sealed class Gunner(Transform gun, float force) : Component
{
    /// <summary>The speed at which a hoop under ordinary gravity flies exactly along a line of that force.</summary>
    public static float SpeedAlong(float force) => force * MathF.Sqrt(-Physics3D.DefaultGravity.Y / 2);

    protected override void Update()
    {
        var way = Transform.Position - gun.Position;
        var range = (way with { Y = 0 }).Length();
        var levelDrop = range * range / (force * force);

        // Of the two elevations that hit, the flatter one.
        var root = MathF.Sqrt(MathF.Max(range * range - 4 * levelDrop * (way.Y + levelDrop), 0));
        var slope = (range - root) / (2 * levelDrop);
        gun.LookAt(gun.Position + way with { Y = range * slope });
    }
}
