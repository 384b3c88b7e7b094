namespace Fendral.Game.Finishes.Catapult;

/// <summary>A crystal on the range. A hoop knocks it out, and leaves what it pays written in its place.</summary>
public sealed class CatapultDiamond : Component
{
    public required SceneObject TextCounter { get; init; }

    public required ParticleSystem DestroyParticleSystem { get; init; }

    public bool IsKnockedOut => !SceneObject.IsActive;

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.IsHoop())
        {
            TextCounter.SetActive(true);
            DestroyParticleSystem.Play();
            SceneObject.SetActive(false);
        }
    }
}
