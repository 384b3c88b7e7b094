namespace Fendral.Engine.Ui;

/// <summary>The way a list runs from its first item.</summary>
public enum FlowDirection
{
    Down,
    Up,
    Right,
}

internal static class FlowDirections
{
    public static Vector2 ToVector(this FlowDirection direction) => direction switch
    {
        FlowDirection.Down => -Vector2.UnitY,
        FlowDirection.Up => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>The <see cref="Anchor"/> in the middle of the edge where the list starts.</summary>
    public static Vector2 StartEdge(this FlowDirection direction) => Anchor.Center - direction.ToVector() / 2;

    /// <summary>The part of a vector that points this way.</summary>
    public static float Along(this FlowDirection direction, Vector2 vector) =>
        Vector2.Dot(vector, direction.ToVector());

    public static float LengthOf(this FlowDirection direction, Vector2 size) => MathF.Abs(direction.Along(size));
}
