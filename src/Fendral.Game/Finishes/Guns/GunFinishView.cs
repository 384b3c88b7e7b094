namespace Fendral.Game.Finishes.Guns;

/// <summary>The parts of a stage's gun.</summary>
/// <param name="GunTransform">What turns when the gun is aimed.</param>
/// <param name="GunObject">The barrel, with its recoil and its puff of smoke.</param>
/// <param name="ShotTrajectory">The aiming line. Its object is also where hoops start, along its z axis.</param>
public sealed record GunParts(
    Transform GunTransform,
    SceneObject GunObject,
    ShotTrajectoryView ShotTrajectory,
    Label HoopCounter);

/// <summary>What the four stages with a gun have in common.</summary>
public abstract class GunFinishView : TriggerRelay
{
    public required GunParts Gun { get; init; }

    public required Template Hoop { get; init; }
}
