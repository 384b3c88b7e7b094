using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Multipliers;

/// <summary>A multiplier in the scene. It hands its contacts on to its <see cref="MultiplierBalls"/>.</summary>
public sealed class MultiplierBallsBehaviour : ObjectStateBehaviour<MultiplierBallsObjectState>, ObjectState
{
    private MultiplierBalls? _multiplierBalls;

    public required Archway Archway { get; init; }

    public required Label Counter { get; init; }

    public ObjectType CurrentObjectType => ObjectType.MultiplierBall;

    public void SetMultiplierBalls(MultiplierBalls multiplierBalls) => _multiplierBalls = multiplierBalls;

    protected override void OnTriggerEnter2D(Collider2D other) => _multiplierBalls?.OnTriggerEnter2D(other);
}
