using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.MovingPacks;

/// <summary>Marks a moving pack, which a ball leaves as soon as a rope has it.</summary>
public interface MovingPackView;

/// <summary>A moving pack in the scene. Its scale sizes the tray alone, so that its riders keep their shape.</summary>
public sealed class MovingPackBehaviour : ObjectStateBehaviour<MovingPackObjectState>, MovingPackView
{
    public required SpriteRenderer Tray { get; init; }

    protected override void OnObjectStateSet(MovingPackObjectState state)
    {
        (Tray.Size, Transform.LocalScale) = (state.Scale.XY(), Vector3.One);
        PathTrack.AddTo(SceneObject, state.PointsList);
    }
}
