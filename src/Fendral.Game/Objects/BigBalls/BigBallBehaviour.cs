using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BigBalls;

/// <summary>A big ball as the judge and the balls inside it see it.</summary>
public interface BigBallView
{
    event Action? BigBallCrush;
}

/// <summary>A big ball in the scene. It hands its contacts on to its <see cref="BigBall"/>.</summary>
public sealed class BigBallBehaviour : ObjectStateBehaviour<BigBallObjectState>, BigBallView, ObjectState
{
    private BigBall? _bigBall;

    public event Action? BigBallCrush;

    public required SpriteRenderer Renderer { get; init; }

    public required Rigidbody2D Rigidbody { get; init; }

    public required Collider2D Collider { get; init; }

    public ObjectType CurrentObjectType => ObjectType.BigBall;

    public void SetBigBall(BigBall bigBall) => _bigBall = bigBall;

    internal void ReportCrush() => BigBallCrush?.Invoke();

    protected override void OnTriggerEnter2D(Collider2D other) => _bigBall?.OnTriggerEnter2D(other);
}

/// <summary>The pin on which big balls burst. It acts only by being of its kind.</summary>
public sealed class BigBallCrusherBehaviour : ObjectStateBehaviour<BigBallCrusherObjectState>, ObjectState
{
    public ObjectType CurrentObjectType => ObjectType.BigBallCrusher;
}
