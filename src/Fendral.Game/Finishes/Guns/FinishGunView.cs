/*
 * Plays the look of a shot, a recoil through the animator's trigger and a burst of particles, each
 * time HoopGun fires a hoop.
 */
namespace Fendral.Game.Finishes.Guns;

/// <summary>Shows that a gun has fired.</summary>
public interface FinishGunView
{
    void Shoot();
}

public sealed class FinishGunViewImpl(Animator gunAnimator, ParticleSystem gunParticleSystem) : FinishGunView
{
    public const string ShootTrigger = "Shoot";
    public const string ParticlesName = "ShootParticles";

    public void Shoot()
    {
        gunAnimator.SetTrigger(ShootTrigger);
        gunParticleSystem.Play();
    }
}
