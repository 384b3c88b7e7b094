namespace Fendral.Game.Finishes.Portal;

/// <summary>The parts of a portal stage. Its own trigger is the landing area.</summary>
public sealed class PortalFinishView : TriggerRelay
{
    /// <summary>The support under the stack. Its parent carries the stack to and fro.</summary>
    public required SceneObject HoopsHolder { get; init; }

    public required Template Hoop { get; init; }

    /// <summary>The cup of each landing zone, from left to right.</summary>
    public required IReadOnlyList<Animator> FinishStands { get; init; }

    public required IReadOnlyList<FinishPortalObjects> Portals { get; init; }
}
