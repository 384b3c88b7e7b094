using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Guns;

/// <summary>The hoop that the guns fire.</summary>
public static class HoopTemplate
{
    public const float Radius = 0.42f;

    private const float TubeRadius = 0.085f;
    private const float Bounciness = 0.35f;

    public static readonly Mesh Ring = Solids.Ring(Radius - TubeRadius, TubeRadius, sides: 20).AlongZ();

    /// <summary>Dresses an object as a hoop whose ring and collider are on a child.</summary>
    public static void Dress(SceneObject hoop, Color color, Rigidbody3D body, float scale = 1)
    {
        hoop.Add(body);
        AddRing(hoop.AddChild(FinishHoop.HoopsTargetName), color, scale);
    }

    /// <summary>The collider is a whole disc, so that nothing slips through the middle unnoticed.</summary>
    public static void AddRing(SceneObject ring, Color color, float scale = 1)
    {
        ring.Scaled(scale).Showing(Ring, color);
        ring.Add(Collider3D.Disc(Radius * scale, 2 * TubeRadius * scale).Bouncing(Bounciness));
    }
}
