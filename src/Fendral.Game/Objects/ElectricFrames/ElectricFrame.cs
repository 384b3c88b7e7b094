/*
 * Lays four live sides along the board's edges and reports a hit when a rope point or ball touches
 * one. Awake must run first: it takes the corners from the board, stretches each side between two
 * of them and scatters sparks along it. The sides pass their touches to the trigger handler, which
 * reports once at most. Erasing switches the sparks off along with the colliders.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.ElectricFrames;

/// <summary>Electrifies the edges of the board: a rope or a ball that touches one fails the level.</summary>
public interface ElectricFrame : Awakable
{
    void OnTriggerEnter2D(Collider2D other);
}

public sealed class ElectricFrameImpl(ElectricFrameBehaviour view, LevelServices services)
    : Hazard(view.SceneObject, view.Uuid, services), ElectricFrame
{
    private const float EdgeInset = 0.2f;
    private const int AmountZippersHor = 2;
    private const int AmountZippersVert = 6;
    private const float NegativeOffset = 0.9f;
    private const float PositiveOffset = 1.2f;

    /// <summary>From the bottom left corner, far enough up to clear the start screen's buttons.</summary>
    private static readonly Vector3 EraserableOffsetPosition = new(0.2f, 1.4f, 0);

    private readonly List<SceneObject> _particles = [];
    private bool _hasStruck;

    /// <summary>
    /// Side 0 stands at the bottom left corner only once Awake has spanned it.
    /// </summary>
    public override Vector3 Position => view.Sides[0].Part.Transform.Position + EraserableOffsetPosition;

    public void Awake()
    {
        var corners = Corners(Services.Board);
        foreach (var (i, side) in view.Sides.Index())
        {
            // The remainder closes the loop: side 3 runs from corner 3 back to corner 0.
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            side.Span(start, end);
            // Even sides are the bottom and top, which get 2 sparks; the odd, upright ones get 6.
            CreateElectricZipper(i % 2 == 0 ? AmountZippersHor : AmountZippersVert, start, end);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The "or" belongs to the pattern, so the flag check applies to ropes and balls alike.
        if (other.ToObjectType() is ObjectType.RopePoint or ObjectType.Ball && !_hasStruck)
        {
            _hasStruck = true;
            ReportCollision();
            Services.Audio.ElectricFrame();
            Services.Particles.InstantiateExplosionsSparks(other.Transform.Position);
        }
    }

    protected override void OnErased()
    {
        base.OnErased();
        _particles.ForEach(spark => spark.SetActive(false));
    }

    /// <summary>Counter-clockwise from the bottom left one, just inside the walls.</summary>
    private static Vector2[] Corners(ScreenBoard board)
    {
        var inset = board.HalfWidthCollider + EdgeInset;
        var (left, right) = (board.BoardLeft.Position.X + inset, board.BoardRight.Position.X - inset);
        var (bottom, top) = (board.BoardBottom.Position.Y + inset, board.BoardTop.Position.Y - inset);
        return [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
    }

    private void CreateElectricZipper(int count, Vector2 start, Vector2 end)
    {
        for (var i = 1; i <= count; i++)
        {
            // The share is measured from the end, as Lerp gets the points in reverse. With a count
            // of 2, the first spark falls at 0.3 to 0.4 of the way and the second at 0.6 to 0.8.
            var share = i * Rng.Range(NegativeOffset, PositiveOffset) / (count + 1);
            _particles.Add(Services.Particles.InstantiateElectricAirMini(Vector2.Lerp(end, start, share).WithZ()));
        }
    }
}
