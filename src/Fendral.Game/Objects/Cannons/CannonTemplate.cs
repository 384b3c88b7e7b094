/*
 * Builds the cannon's carriage, eraser outline, barrel, muzzle smoke and recoil animator.
 * CannonBehaviour receives the last three: its ShowShot plays the smoke and sets the Shoot
 * trigger, and it swaps the barrel's sprite when the cannon fires arrows.
 */
using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects.Cannons;

/// <summary>A cannon that fires along its x axis. It has no collider, or it would stop its own shots.</summary>
public static class CannonTemplate
{
    public const string Shoot = "shoot";

    /// <summary>
    /// Shared by the barrel's placement and both ends of the recoil, so the barrel neither jumps
    /// when a shot starts nor drifts after it.
    /// </summary>
    private const float BarrelRest = 0.14f;

    /// <summary>
    /// The barrel kicks back 0.18, from 0.14 to -0.04, in 0.06 s and takes the remaining 0.39 s to
    /// return.
    /// </summary>
    private static readonly AnimationClip Recoil = new AnimationClip(0.45f)
        .X("Barrel", (0, BarrelRest), (0.06f, -0.04f, Ease.Out), (0.45f, BarrelRest))
        .ScaleY("Barrel", (0, 1), (0.06f, 1.18f), (0.3f, 1));

    private static readonly AnimatorController Firing = new AnimatorController("Ready", AnimationClip.Still)
        .State("Recoil", Recoil, then: "Ready")
        .OnTrigger(Shoot, "Recoil");

    /// <summary>
    /// The spread of 25 degrees to either side lies round the x axis, along which the cannon fires,
    /// and turns with it.
    /// </summary>
    private static readonly ParticleEffect MuzzleSmoke = EffectRecipes.Smoke with
    {
        Colors = [Color.White, Color.Hex(0xD5DAF0)],
        Burst = 6,
        Lifetime = (0.3f, 0.5f),
        Direction = (-25, 25),
        Radius = 0.6f,
        Size = (0.18f, 0.32f),
    };

    public static readonly Template Cannon = new("CannonTemplate", cannon =>
    {
        cannon.AddPicture("mechanisms/carriage", new Vector2(0.7f, 0.86f));
        EraserOutline.AddTo(cannon, EraserOutline.Round, new Vector2(1.4f));
        // PlaysOnEnable is off so that smoke appears with a shot and not when the level is built.
        cannon.Add(new CannonBehaviour
        {
            Barrel = cannon.AddChild("Barrel", new Vector2(BarrelRest, 0))
                .AddPicture("mechanisms/cannon", new Vector2(1, 0.75f), Orders.Node),
            Muzzle = cannon.Add(
                new ParticleSystem(MuzzleSmoke) { PlaysOnEnable = false, SortingOrder = Orders.Effect }),
            Recoil = cannon.Add(new Animator(Firing)),
        });
    });
}
