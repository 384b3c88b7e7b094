namespace Fendral.Game.Objects.Cannons;

/// <summary>A plain shell or an arrow in the scene. It hands its contacts on to its <see cref="Shell"/>.</summary>
public sealed class ShellBehaviour : Component, ObjectState
{
    private Shell? _shell;

    public required ObjectType CurrentObjectType { get; init; }

    /// <summary>The force that sends it off, acting for one physics step.</summary>
    public required float ShellSpeed { get; init; }

    public required Rigidbody2D Rigidbody { get; init; }

    public void SetShell(Shell shell) => _shell = shell;

    public void MoveShell(Vector2 direction) => Rigidbody.AddForce(direction * ShellSpeed);

    public void Burst()
    {
        ShellTemplate.Splinters.Instantiate(Transform.Position, Transform.Parent);
        SceneObject.Destroy();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => _shell?.OnTriggerEnter2D(other);
}
