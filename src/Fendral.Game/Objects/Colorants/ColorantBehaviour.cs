using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Colorants;

/// <summary>A colour pot in the scene. It hands its contacts on to its <see cref="Colorant"/>.</summary>
public sealed class ColorantBehaviour : ObjectStateBehaviour<ColorantObjectState>, ObjectState
{
    private Colorant? _colorant;

    public required SpriteRenderer Renderer { get; init; }

    public required ParticleSystem Splash { get; init; }

    public required Animator Animator { get; init; }

    public ObjectType CurrentObjectType => ObjectType.Colorant;

    public ObjectColor CurrentObjectColor => Record.Color;

    public void SetColorant(Colorant colorant) => _colorant = colorant;

    protected override void OnTriggerEnter2D(Collider2D other) => _colorant?.OnTriggerEnter2D(other);
}
