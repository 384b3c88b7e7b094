namespace Fendral.Game.Finishes.Guns;

/// <summary>What the four stages with a gun show of it.</summary>
public interface GunFinishView
{
    /// <summary>The aiming line's object. Hoops start where it is, and fly off along its z axis.</summary>
    SceneObject ShotTrajectorySceneObject { get; }

    /// <summary>The barrel, with its recoil and its puff of smoke.</summary>
    SceneObject GunObject { get; }

    Template Hoop { get; }

    /// <summary>The signs that count the hoops left.</summary>
    IReadOnlyList<Label> HoopCounter { get; }
}

/// <summary>The parts of a gun as <see cref="GunTemplate"/> builds them.</summary>
/// <param name="GunTransform">What turns when the gun is aimed.</param>
public sealed record GunParts(
    Transform GunTransform, SceneObject GunObject, SceneObject ShotTrajectory, Label HoopCounter);

/// <summary>A stage's component that shows its gun.</summary>
public abstract class GunFinishBehaviour : Component, GunFinishView
{
    /// <summary>The gun, as <see cref="GunTemplate"/> has built it.</summary>
    public required GunParts Gun { get; init; }

    public required Template Hoop { get; init; }

    public SceneObject ShotTrajectorySceneObject => Gun.ShotTrajectory;

    public SceneObject GunObject => Gun.GunObject;

    public IReadOnlyList<Label> HoopCounter => field ??= [Gun.HoopCounter];
}
