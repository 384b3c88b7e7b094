using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Boxes;

/// <summary>A box in the scene. However it is stretched, its walls, lid and handle keep their thickness.</summary>
public sealed class BoxBehaviour : ObjectStateBehaviour<BoxObjectState>
{
    /// <summary>The wall opposite the lid.</summary>
    public required Transform Back { get; init; }

    public required IReadOnlyList<Transform> Sides { get; init; }

    public required BoxHandleBehaviour Handle { get; init; }

    protected override void OnObjectStateSet(BoxObjectState state)
    {
        RestoreThicknessWalls(Vector2.One / state.Scale.XY());
        if (state.IsLeftOpen)
        {
            Transform.LocalRotation = Angles.Euler(0, 180, 0) * Transform.LocalRotation;
        }
    }

    private void RestoreThicknessWalls(Vector2 unit)
    {
        var thickness = unit * BoxTemplate.NormalWallThickness;
        var length = new Vector2(2 * BoxTemplate.HalfSide) + thickness;
        Back.LocalScale = new Vector3(thickness.X, length.Y, 1);
        foreach (var side in Sides)
        {
            side.LocalScale = new Vector3(length.X, thickness.Y, 1);
        }

        Handle.Lid.Transform.LocalScale = new Vector3(unit.X, 1, 1);
        Handle.Transform.LocalScale = new Vector3(1, unit.Y, 1);
    }
}

/// <summary>The handle on a box's lid. It hands its contacts on to its <see cref="BoxHandle"/>.</summary>
public sealed class BoxHandleBehaviour : Component
{
    private BoxHandle? _boxHandle;

    public required Animator Lid { get; init; }

    public void SetBoxHandle(BoxHandle boxHandle) => _boxHandle = boxHandle;

    protected override void OnTriggerEnter2D(Collider2D other) => _boxHandle?.OnTriggerEnter2D(other);
}
