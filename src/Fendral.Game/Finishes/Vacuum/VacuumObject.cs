namespace Fendral.Game.Finishes.Vacuum;

/// <summary>A suction zone. It draws low hoops towards its object, and blows high ones about.</summary>
public sealed class VacuumObject : Component
{
    private const float Force = 3;
    private const float ForceKf = 6.5f;
    private const float MaxZBoard = 45;
    private const float MaxYBoard = 8.7f;
    private const float HoopYPosToMove = 12;

    private readonly List<Rigidbody3D> _triggerList = [];

    private static float Gust => Rng.Range(-1f, 3f) * ForceKf;

    protected override void OnTriggerEnter(Collider3D other) => _triggerList.Add(other.Rigidbody!);

    protected override void OnTriggerExit(Collider3D other) => _triggerList.Remove(other.Rigidbody!);

    /// <summary>It comes once for each hoop inside, so a crowd is sucked in harder than a single hoop.</summary>
    protected override void OnTriggerStay(Collider3D other) =>
        _triggerList.ForEach(body => body.AddForce(ForceAt(body.Transform.Position)));

    private Vector3 ForceAt(Vector3 position) => position switch
    {
        { Z: < MaxZBoard } => Vector3.Zero,
        { Y: < MaxYBoard } => (Transform.Position - position).Normalized() * Force * ForceKf,
        { Y: < HoopYPosToMove } => Transform.Up * Gust,
        _ => -Transform.Right * Gust,
    };
}
