using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Saws;

/// <summary>A saw in the scene. The object itself stays put; its blade travels within it.</summary>
public sealed class SawBehaviour : ObjectStateBehaviour<SawObjectState>
{
    public required ObjectPart Blade { get; init; }

    public required Animator Spin { get; init; }

    public required Transform Outline { get; init; }

    public required IReadOnlyList<Transform> Marks { get; init; }

    /// <summary>Within the saw. The outline goes with the blade.</summary>
    public Vector2 BladePosition
    {
        get => Blade.Transform.LocalPosition.XY();
        set => Blade.Transform.LocalPosition = Outline.LocalPosition = value.WithZ();
    }

    public void SetSaw(Saw saw) => Blade.Touched += saw.OnCollisionEnter2D;

    protected override void OnObjectStateSet(SawObjectState state)
    {
        BladePosition = state.Points[state.FirstPoint];
        PathTrack.AddTo(SceneObject, state.Points.Select(point => Transform.TransformPoint(point.WithZ()).XY()));
        foreach (var (mark, point) in Marks.Zip(state.Points))
        {
            mark.LocalPosition = point.WithZ();
        }
    }
}
