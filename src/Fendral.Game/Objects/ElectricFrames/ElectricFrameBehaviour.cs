using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.ElectricFrames;

/// <summary>An electric frame in the scene.</summary>
public sealed class ElectricFrameBehaviour : ObjectStateBehaviour<ElectricFrameObjectState>
{
    /// <summary>Counter-clockwise from the bottom one.</summary>
    public required IReadOnlyList<ElectricSide> Sides { get; init; }

    public void SetElectricFrame(ElectricFrame frame)
    {
        foreach (var side in Sides)
        {
            side.Part.Touched += frame.OnTriggerEnter2D;
        }
    }
}

/// <summary>One edge of the frame: a coil, and the live arc that runs from it to the next corner.</summary>
public sealed record ElectricSide(ObjectPart Part, BoxCollider2D Collider, LineRenderer Arc)
{
    private const float WidthCollider = 0.2f;

    /// <summary>Lays the edge between two points of the world.</summary>
    public void Span(Vector2 start, Vector2 end)
    {
        Part.Transform.Position = start.WithZ();
        var way = Part.Transform.InverseTransformPoint(end.WithZ()).XY();
        Collider.Size = Vector2.Abs(way) + new Vector2(WidthCollider);
        Collider.Offset = way / 2;
        Arc.Points.AddRange([Vector3.Zero, way.WithZ()]);
    }
}
