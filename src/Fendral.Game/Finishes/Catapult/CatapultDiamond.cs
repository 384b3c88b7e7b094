namespace Fendral.Game.Finishes.Catapult;

/// <summary>A crystal on the range, told of what touches it.</summary>
public interface CatapultDiamond
{
    void OnTriggerEnter(Collider3D collider);
}

/// <summary>A hoop knocks it out, and leaves what it pays written in its place.</summary>
/// <param name="knockedOut">Told each time a hoop strikes it, once it is out.</param>
public sealed class CatapultDiamondImpl(
    SceneObject textCounter, SceneObject diamondObj, ParticleSystem destroyParticles, Action knockedOut)
    : CatapultDiamond
{
    private static readonly Quaternion TextCounterRotation = Angles.Euler(-90, 0, 0);

    public void OnTriggerEnter(Collider3D collider)
    {
        if (!collider.IsHoop())
        {
            return;
        }

        textCounter.Transform.SetParent(null);
        destroyParticles.Transform.SetParent(null);
        destroyParticles.Transform.Rotation = Quaternion.Identity;
        textCounter.Transform.LocalRotation = TextCounterRotation;
        textCounter.SetActive(true);
        diamondObj.SetActive(false);
        destroyParticles.Play();
        knockedOut();
    }
}
