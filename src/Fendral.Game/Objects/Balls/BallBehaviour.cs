using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balls;

/// <summary>A ball as the judge, the tallies and the multipliers see it.</summary>
public interface BallView
{
    /// <summary>The ball has settled in (+1) or left (-1) a node of its colour.</summary>
    event Action<ObjectColor, int>? NodeDetected;

    event Action? FailGame;

    ObjectColor Color { get; }

    ObjectForm Form { get; set; }

    SceneObject SceneObject { get; }

    /// <summary>
    /// The ball has been on the board, from the start or brought out by a multiplier; it stays so once the ball has
    /// burst or gone. False for a spare ball that no multiplier has brought out yet.
    /// </summary>
    bool HasEnteredPlay { get; }

    /// <summary>Blows the ball up, if it is inside a node.</summary>
    void DetonateNode();

    void SetFormBall(ObjectForm objectForm);

    void ChangeColor(ObjectColor color);
}

/// <summary>A ball in the scene. It hands its contacts on to its <see cref="Ball"/>.</summary>
public sealed class BallBehaviour : ObjectStateBehaviour<BallObjectState>, BallView, ObjectState
{
    public event Action<ObjectColor, int>? NodeDetected;

    public event Action? FailGame;

    public required SpriteRenderer Renderer { get; init; }

    public required Rigidbody2D Rigidbody { get; init; }

    public required CircleCollider2D Collider { get; init; }

    public Ball Ball { get; private set; } = null!;

    public ObjectColor Color { get; set; }

    public ObjectForm Form { get; set; }

    public bool HasEnteredPlay { get; private set; }

    public ObjectType CurrentObjectType => ObjectType.Ball;

    public ObjectColor CurrentObjectColor => Color;

    public void SetBall(Ball ball) => Ball = ball;

    public void DetonateNode() => Ball.DetonateNode();

    public void SetFormBall(ObjectForm objectForm) => Ball.SetFormBall(objectForm);

    public void ChangeColor(ObjectColor color) => Ball.ChangeColor(color);

    internal void ReportNode(int count) => NodeDetected?.Invoke(Color, count);

    internal void ReportFailure() => FailGame?.Invoke();

    internal void HideAsSpare()
    {
        SceneObject.SetActive(false);
        HasEnteredPlay = false;
    }

    protected override void OnObjectStateSet(BallObjectState state) => (Color, Form) = (state.Color, state.Form);

    protected override void OnEnable() => HasEnteredPlay = true;

    protected override void OnTriggerEnter2D(Collider2D other) => Ball.OnTriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => Ball.OnTriggerExit2D(other);

    protected override void OnCollisionEnter2D(Collider2D other) => Ball.OnCollisionEnter2D(other);
}
