using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.IceCubes;

/// <summary>An ice cube in the scene. The object is the middle of the lane along which its block slides.</summary>
public sealed class IceCubeBehaviour : ObjectStateBehaviour<IceCubeObjectState>
{
    public required ObjectPart Block { get; init; }

    public required Animator Sliding { get; init; }

    public void SetIceCube(IceCube cube) => Block.Touched += cube.OnTriggerEnter2D;

    protected override void OnObjectStateSet(IceCubeObjectState state) =>
        Sliding.Speed = state.Speed == 0 ? 1 : state.Speed;
}
