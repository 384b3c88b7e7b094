using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BlackHoles;

/// <summary>A black hole in the scene. It hands its contacts on to its <see cref="BlackHole"/>.</summary>
public sealed class BlackHoleBehaviour : ObjectStateBehaviour<BlackHoleObjectState>, ObjectState
{
    private BlackHole? _blackHole;

    public ObjectType CurrentObjectType => ObjectType.BlackHole;

    public void SetBlackHole(BlackHole blackHole) => _blackHole = blackHole;

    protected override void OnTriggerEnter2D(Collider2D other) => _blackHole?.OnTriggerEnter2D(other);
}
