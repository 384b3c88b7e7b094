using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>The box in the scene. It hands its contacts on to its <see cref="CrystalRushBox"/>.</summary>
public sealed class CrystalRushBoxBehaviour : ObjectStateBehaviour<CrystalRushBoxObjectState>
{
    public required Rigidbody2D Rigidbody { get; init; }

    /// <summary>Where the box can be held. Its middle stays a quarter of this width from the edges.</summary>
    public required BoxCollider2D Grip { get; init; }

    public required PolygonCollider2D CatchArea { get; init; }

    public required Animator Animator { get; init; }

    public required Transform RopePointsParent { get; init; }

    /// <summary>The net, from one end of the hoop to the other.</summary>
    public required IReadOnlyList<Rigidbody2D> Beads { get; init; }

    public CrystalRushBox? Box { get; private set; }

    public void SetCrystalRushBox(CrystalRushBox box) => Box = box;

    /// <summary>The closing animation has ended.</summary>
    public void Final() => Box?.DiamondsDeactivate();

    protected override void OnTriggerEnter2D(Collider2D other) => Box?.OnTriggerEnter2D(other);
}

/// <summary>The grip is an object of its own, so that a diamond which merely passes it is not caught.</summary>
internal sealed class CrystalRushGrip(CrystalRushBoxBehaviour view) : Component, MouseTarget
{
    public void OnMouseDown() { }

    public void OnMouseDrag() => view.Box?.OnMouseDrag();

    public void OnMouseUp() => view.Box?.OnMouseUp();
}
