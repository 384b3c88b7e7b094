namespace Fendral.Game.Finishes.Portal;

/// <summary>The parts of a portal stage. Its own trigger is the landing area.</summary>
public interface PortalFinishView
{
    /// <summary>The support under the stack. Its parent carries the stack to and fro.</summary>
    SceneObject HoopsHolder { get; }

    Template Hoop { get; }

    /// <summary>The stand of each landing zone, from left to right.</summary>
    IReadOnlyList<Transform> FinishStands { get; }

    /// <summary>The entries, whose places are shuffled at the start.</summary>
    IReadOnlyList<Transform> Portals { get; }

    PortalFinish PortalFinish { set; }
}

public sealed class PortalFinishBehaviour : Component, PortalFinishView
{
    private PortalFinish? _portalFinish;

    public required SceneObject HoopsHolder { get; init; }

    public required Template Hoop { get; init; }

    public required IReadOnlyList<Transform> FinishStands { get; init; }

    public required IReadOnlyList<Transform> Portals { get; init; }

    public PortalFinish PortalFinish
    {
        set => _portalFinish = value;
    }

    protected override void OnTriggerEnter(Collider3D other) => _portalFinish?.OnTriggerEnter(other);
}
