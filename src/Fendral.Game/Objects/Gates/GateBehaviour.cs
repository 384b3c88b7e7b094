using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Gates;

/// <summary>A gate in the scene. Its halves take over its scale, under which they would shear as they turn.</summary>
public sealed class GateBehaviour : ObjectStateBehaviour<GateObjectState>
{
    private const float HingeSize = 0.38f;
    private const float OutlineMargin = 0.6f;

    private Transform _leftGate = null!;
    private Transform _rightGate = null!;

    public required SpriteRenderer Outline { get; init; }

    /// <summary>Degrees a second.</summary>
    public float SpeedRotate => 120;

    /// <summary>How far both halves stand open, in degrees.</summary>
    public float Opening
    {
        get;
        set => (field, _leftGate.LocalAngle, _rightGate.LocalAngle) = (value, value, 180 - value);
    }

    protected override void OnObjectStateSet(GateObjectState state)
    {
        var scale = Vector3.Abs(state.Scale);
        var halfWidth = GateTemplate.DeltaPos * scale.X;
        Transform.LocalScale = Vector3.One;
        Outline.Size = new Vector2(2 * halfWidth + OutlineMargin, OutlineMargin);
        (_leftGate, _rightGate) = (CreateHalf(-halfWidth, scale), CreateHalf(halfWidth, scale));
        Opening = 0;
    }

    private Transform CreateHalf(float x, Vector3 scale)
    {
        var half = Record.HalfGate.Instantiate(Transform).Transform;
        (half.LocalPosition, half.LocalScale) = (new Vector3(x, 0, 0), scale);
        var hinge = SceneObject.AddChild("hinge", new Vector2(x, 0));
        hinge.AddPicture("mechanisms/hinge", new Vector2(HingeSize)).StaysUpright = true;
        return half;
    }
}
