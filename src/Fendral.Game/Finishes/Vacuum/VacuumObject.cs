namespace Fendral.Game.Finishes.Vacuum;

/// <summary>A suction zone, told of the colliders inside its trigger.</summary>
public interface VacuumObject
{
    void OnTriggerEnter(Collider3D collider);

    void OnTriggerExit(Collider3D collider);

    void OnTriggerStay(Collider3D collider);
}

/// <summary>It draws low hoops towards its place, and blows high ones about.</summary>
public sealed class VacuumObjectImpl(Transform transform) : VacuumObject
{
    private const float HoopYPosToMove = 12;
    private const float ForceKf = 6.5f;
    private const float MaxYBoard = 8.7f;
    private const float MaxZBoard = 45;

    private readonly float _force = 3;
    private readonly (float Min, float Max) _randomPowerRange = (-1, 3);
    private readonly Transform _transform = transform;
    private readonly List<Rigidbody3D> _triggerList = [];

    private float Gust => Rng.Range(_randomPowerRange.Min, _randomPowerRange.Max) * ForceKf;

    public void OnTriggerEnter(Collider3D collider)
    {
        if (ParentBody(collider) is { } parent && !_triggerList.Contains(parent))
        {
            _triggerList.Add(parent);
        }
        else if (collider.SceneObject.Get<Rigidbody3D>() is { } own)
        {
            _triggerList.Add(own);
        }
    }

    public void OnTriggerExit(Collider3D collider)
    {
        if ((ParentBody(collider) ?? collider.SceneObject.Get<Rigidbody3D>()) is { } body)
        {
            _triggerList.Remove(body);
        }
    }

    /// <summary>It comes once for each collider inside, so a crowd is sucked in harder than a single hoop.</summary>
    public void OnTriggerStay(Collider3D collider) =>
        _triggerList.ForEach(body => body.AddForce(ForceAt(body.Transform.Position)));

    private static Rigidbody3D? ParentBody(Collider3D collider) =>
        collider.Transform.Parent?.SceneObject.Get<Rigidbody3D>();

    private Vector3 ForceAt(Vector3 position) => position switch
    {
        { Z: < MaxZBoard } => Vector3.Zero,
        { Y: < MaxYBoard } => (_transform.Position - position).Normalized() * _force * ForceKf,
        { Y: < HoopYPosToMove } => _transform.Up * Gust,
        _ => -_transform.Right * Gust,
    };
}
