using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Objects.Gates;

/// <summary>A double door, and the half that it is given twice.</summary>
public static class GateTemplate
{
    /// <summary>From a hinge to the middle of the gate, before the level scales it.</summary>
    public const float DeltaPos = 0.3f;

    private const float Thickness = 0.22f;

    public static readonly Template Gate = new("GateTemplate", gate =>
        gate.Add(new GateBehaviour { Outline = EraserOutline.AddTo(gate, EraserOutline.Block, Vector2.One) }));

    /// <summary>Its origin is the hinge.</summary>
    public static readonly Template Half = new("HalfGateTemplate", half =>
    {
        var leaf = half.AddChild("Leaf", new Vector2(DeltaPos / 2, 0));
        leaf.Transform.LocalScale = new Vector3(DeltaPos, Thickness, 1);
        ObstacleTemplate.DressBlock(leaf, new Sprite("mechanisms/gate") { Border = new Vector2(20, 0) });
        half.AddChild("GateTip", new Vector2(DeltaPos, 0));
    });
}
