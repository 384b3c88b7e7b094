using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Obstacles;

/// <summary>An obstacle, a box wall or a gate half as the judge sees it.</summary>
public interface ObstacleView
{
    event Action? ObstacleCaptured;

    event Action? ObstacleNotCaptured;
}

/// <summary>An obstacle in the scene: one unit square, stretched to its size by its scale.</summary>
public sealed class ObstacleBehaviour : ObjectStateBehaviour<ObstacleObjectState>, ObstacleView, ObjectState
{
    /// <summary>How far the trigger lies inside the solid: a rope pulled round a corner cuts it slightly.</summary>
    private const float TriggerInset = 0.07f;

    private const float OutlineReach = 0.13f;

    public event Action? ObstacleCaptured;

    public event Action? ObstacleNotCaptured;

    public required ChildObstacleBehaviour Trigger { get; init; }

    public required SpriteRenderer Outline { get; init; }

    public ObjectType CurrentObjectType => ObjectType.Obstacle;

    internal void ReportCaptured() => ObstacleCaptured?.Invoke();

    internal void ReportReleased() => ObstacleNotCaptured?.Invoke();

    protected override void Start()
    {
        var pose = Transform.LocalToPlane;
        var size = new Vector2(pose.X.Length(), pose.Y.Length());
        Trigger.Transform.LocalScale = (Vector2.One - new Vector2(2 * TriggerInset) / size).WithZ(1);
        Outline.Size = Vector2.One + new Vector2(2 * OutlineReach) / size;
    }
}

/// <summary>The part of an obstacle that notices capture areas.</summary>
public interface ChildObstacle
{
    void SetObstacle(Obstacle obstacle);
}

public sealed class ChildObstacleBehaviour : Component, ChildObstacle
{
    private Obstacle? _obstacle;

    public void SetObstacle(Obstacle obstacle) => _obstacle = obstacle;

    protected override void OnTriggerEnter2D(Collider2D other) => _obstacle?.OnTriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => _obstacle?.OnTriggerExit2D(other);
}
