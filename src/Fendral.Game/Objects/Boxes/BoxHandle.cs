/*
 * Opens a box when a capture area touches its handle. The contact comes from BoxHandleBehaviour;
 * the lid rattles at once, and DeactivateBoxCap removes it after DelayCap, one second later.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Boxes;

/// <summary>Opens its box a moment after a rope has been thrown round it.</summary>
public interface BoxHandle : Guidable
{
    void OnTriggerEnter2D(Collider2D other);
}

public sealed class BoxHandleImpl(BoxHandleBehaviour view, LevelServices services) : BoxHandle
{
    private const float DelayCap = 1;

    public IEnumerable<Renderer> Renderers => view.SceneObject.GetAllInChildren<Renderer>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.Node)
        {
            services.After(DelayCap, DeactivateBoxCap);
            services.Audio.BoxOpening();
            view.Lid.SetTrigger(BoxTemplate.Pulled);
        }
    }

    private void DeactivateBoxCap()
    {
        // The handle is a child of the lid, so switching the lid off removes plate, collider and
        // handle together and opens that side.
        view.Lid.SceneObject.SetActive(false);
        services.Particles.InstantiateExplosionsSparks(view.Transform.Position);
    }
}
