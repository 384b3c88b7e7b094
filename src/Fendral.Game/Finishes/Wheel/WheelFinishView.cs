using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>The parts of a wheel stage. Its own trigger is the hole.</summary>
public interface WheelFinishView : GunFinishView
{
    /// <summary>The signs that show the reward.</summary>
    IReadOnlyList<Label> ResultCounter { get; }

    Animator HoleAnimator { get; }

    /// <summary>Each holds its plate, "BrokenPanel", and the loose pieces of it under "Ships".</summary>
    IReadOnlyList<SceneObject> BrokenPanels { get; }

    void SetWheelFinish(WheelFinish wheelFinish);
}

public sealed class WheelFinishBehaviour : GunFinishBehaviour, WheelFinishView
{
    private WheelFinish? _wheelFinish;

    public required IReadOnlyList<Label> ResultCounter { get; init; }

    public required Animator HoleAnimator { get; init; }

    public required IReadOnlyList<SceneObject> BrokenPanels { get; init; }

    public void SetWheelFinish(WheelFinish wheelFinish) => _wheelFinish = wheelFinish;

    protected override void OnTriggerEnter(Collider3D other) => _wheelFinish?.OnTriggerEnter(other);
}
