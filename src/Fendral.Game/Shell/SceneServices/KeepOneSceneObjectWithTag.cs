namespace Fendral.Game.Shell;

/// <summary>Lets the first object with its tag outlive reloads, and removes the copy that each later scene brings.</summary>
public sealed class KeepOneSceneObjectWithTag : Component
{
    /// <summary>What an object that has been given no tag is said to carry.</summary>
    private const string NoTag = "Untagged";

    protected override void Awake()
    {
        if (SceneObject.Tag is not { Length: > 0 } tag || tag == NoTag)
        {
            throw RuntimeUtils.LogAndCrash(
                $"{nameof(KeepOneSceneObjectWithTag)} must be attached to an object with a tag");
        }

        if (Scene.FindAllWithTag(tag).Count() < 2)
        {
            // Only an object at the top of the scene can be kept.
            Transform.SetParent(null);
            SceneObject.KeepAcrossReloads();
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
