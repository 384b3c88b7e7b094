namespace Fendral.Game.Objects;

/// <summary>A part of an object that has a collider of its own: it tells others its kind, and reports them.</summary>
public sealed class ObjectPart(ObjectType kind) : Component, ObjectState
{
    /// <summary>A contact has begun, solid or not.</summary>
    public event Action<Collider2D>? Touched;

    public ObjectType CurrentObjectType => kind;

    protected override void OnTriggerEnter2D(Collider2D other) => Touched?.Invoke(other);

    protected override void OnCollisionEnter2D(Collider2D other) => Touched?.Invoke(other);
}
