namespace Fendral.Game.Finishes;

/// <summary>Passes on what enters the triggers of its object, for plain objects to hear.</summary>
public abstract class TriggerRelay : Component
{
    public event Action<Collider3D>? OnTriggerEnterEvent;

    protected override void OnTriggerEnter(Collider3D other) => OnTriggerEnterEvent?.Invoke(other);
}
