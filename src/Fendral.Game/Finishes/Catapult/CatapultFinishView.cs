using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The parts of a catapult stage.</summary>
public interface CatapultFinishView : GunFinishView
{
    CatapultShotTrajectoryView CatapultShotTrajectory { get; }

    /// <summary>The point that the player drags about and the gun looks at.</summary>
    Transform GunTarget { get; }

    Transform GunTransform { get; }

    /// <summary>The crystals as they are seen: each is hidden once it is hit.</summary>
    IReadOnlyList<SceneObject> Diamonds { get; }

    IReadOnlyList<CatapultDiamondView> DiamondsView { get; }
}

public sealed class CatapultFinishBehaviour : GunFinishBehaviour, CatapultFinishView
{
    public CatapultShotTrajectoryView CatapultShotTrajectory =>
        field ??= Gun.ShotTrajectory.RequireComponent<CatapultShotTrajectoryView>();

    public required Transform GunTarget { get; init; }

    public Transform GunTransform => Gun.GunTransform;

    public IReadOnlyList<SceneObject> Diamonds => field ??= [.. DiamondsView.Select(view => view.DiamondObj)];

    public required IReadOnlyList<CatapultDiamondView> DiamondsView { get; init; }
}
