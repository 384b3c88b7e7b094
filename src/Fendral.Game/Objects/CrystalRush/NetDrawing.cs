using Fendral.Game.Level.Skins;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>Shows a chain of beads as a net: a cord along them, and a mesh stretched between its two halves.</summary>
internal sealed class NetDrawing(IReadOnlyList<Rigidbody2D> beads) : Component
{
    private const int BeadsPerRow = 3;
    private const int Columns = 6;

    /// <summary>How far a row hangs in its middle, as a share of its width.</summary>
    private const float Sag = 0.08f;

    private readonly LineRenderer _cord = Line(width: 0.1f, alpha: 1);
    private readonly LineRenderer _mesh = Line(width: 0.035f, alpha: 0.65f);

    protected override void Awake()
    {
        SceneObject.Add(_mesh);
        SceneObject.Add(_cord);
    }

    protected override void LateUpdate()
    {
        _cord.Points.Clear();
        _cord.Points.AddRange(beads.Select(bead => bead.SmoothPosition.WithZ()));
        _mesh.Points.Clear();
        for (var row = 0; (row + 1) * BeadsPerRow <= beads.Count / 2; row++)
        {
            AddZigzag(row);
        }
    }

    private static LineRenderer Line(float width, float alpha) => new()
    {
        Material = SkinArt.Ropes[0],
        Width = width,
        Alpha = alpha,
        IsSmooth = true,
        UsesWorldSpace = true,
        SortingOrder = Orders.Ball,
    };

    /// <summary>Each row's knots lie between those of the row above, which makes the meshes diamonds.</summary>
    private void AddZigzag(int row)
    {
        for (var i = 0; i < 2 * Columns; i++)
        {
            var down = (row + i) % 2;
            _mesh.Points.AddRange(Knot(row + down, i), Knot(row + 1 - down, i + 1), LineRenderer.Gap);
        }
    }

    private Vector3 Knot(int row, int halfColumn)
    {
        var (left, right) = (_cord.Points[row * BeadsPerRow], _cord.Points[^(row * BeadsPerRow + 1)]);
        var across = halfColumn / (2f * Columns);
        var hang = Sag * Vector3.Distance(left, right) * MathF.Sin(across * MathF.PI);
        return Vector3.Lerp(left, right, across) - Vector3.UnitY * hang;
    }
}
