using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>Draws the beads of the net towards a point below the box, and fits the catch area to them.</summary>
internal sealed class CrystalRushNet(CrystalRushBoxBehaviour box, LevelServices services) : Awakable
{
    private const float LineUpdateTime = 0.02f;
    private const float ColliderUpdateTime = 0.1f;
    private const float SmoothRopeVelocity = 0.16f;
    private const int EachPointForCollider = 4;

    private float _depthNode = 2;
    private Routine? _colliderRoutine;

    public void Awake()
    {
        // As children of the box the beads would be carried along stiffly, straight through the catch.
        box.RopePointsParent.SetParent(box.Transform.Parent);
        UpdateCollider();
        services.Every(LineUpdateTime, PullBeads);
        _colliderRoutine = services.Every(ColliderUpdateTime, UpdateCollider);
    }

    /// <summary>The net is pulled up to the box, and catches no more.</summary>
    public void Close()
    {
        _depthNode = 0;
        _colliderRoutine?.Stop();
        box.CatchArea.Enabled = false;
    }

    private void PullBeads()
    {
        var target = box.Transform.Position.XY() - Vector2.UnitY * _depthNode;
        foreach (var bead in box.Beads)
        {
            bead.Velocity = Vector2.Lerp(bead.Velocity, target - bead.Transform.Position.XY(), SmoothRopeVelocity);
        }
    }

    private void UpdateCollider() => box.CatchArea.Path =
    [
        .. box.Beads.Where((_, index) => index % EachPointForCollider == 0)
            .Select(bead => box.Transform.InverseTransformPoint(bead.Transform.Position).XY()),
    ];
}
