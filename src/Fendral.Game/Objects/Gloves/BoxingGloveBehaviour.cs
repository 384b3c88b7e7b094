using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Gloves;

/// <summary>A boxing glove in the scene. Its speed shortens the pause; the punch is always equally hard.</summary>
public sealed class BoxingGloveBehaviour : ObjectStateBehaviour<BoxingGloveObjectState>, ObjectState
{
    private BoxingGlove? _glove;

    public required Animator Punching { get; init; }

    public ObjectType CurrentObjectType => ObjectType.BoxingGlove;

    public void SetBoxingGlove(BoxingGlove glove) => _glove = glove;

    public void OnIdleState() => Punching.Speed = Record.MultiplierIdleSpeed;

    public void OnHitState()
    {
        Punching.Speed = 1;
        _glove?.OnHitState();
    }
}
