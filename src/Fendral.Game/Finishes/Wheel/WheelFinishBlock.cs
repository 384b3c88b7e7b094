namespace Fendral.Game.Finishes.Wheel;

/// <summary>The parts of a panel of the wheel. Its object is the plate that stops hoops.</summary>
public sealed class WheelFinishBlockView : TriggerRelay
{
    /// <summary>The loose pieces, one for each hit that the panel stands.</summary>
    public required IReadOnlyList<Rigidbody3D> Ships { get; init; }

    public required ParticleSystem HoopParticle { get; init; }

    public required ParticleSystem ObjectDestroyParticle { get; init; }
}

/// <summary>A panel that swallows hoops, loses a piece to each and breaks with its last.</summary>
public sealed class WheelFinishBlockImpl(WheelFinishBlockView view)
{
    public const int CountShootForDestroy = 3;

    private int _currentShootCount;

    public void OnTriggerEnter(Collider3D collider)
    {
        // A broken panel stays until the end of the frame, in which another hoop may arrive.
        if (!collider.IsHoop() || _currentShootCount == CountShootForDestroy)
        {
            return;
        }

        var hoop = collider.Transform.Parent!;
        hoop.SceneObject.SetActive(false);
        view.HoopParticle.Transform.Position = hoop.Position;
        view.HoopParticle.Play();

        var piece = view.Ships[_currentShootCount++];
        piece.Transform.SetParent(null);
        piece.IsKinematic = false;
        if (_currentShootCount == CountShootForDestroy)
        {
            view.ObjectDestroyParticle.Transform.SetParent(null);
            view.SceneObject.Destroy();
            view.ObjectDestroyParticle.Play();
        }
    }
}
