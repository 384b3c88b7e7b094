using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Converters;

/// <summary>A form converter as the balls that pass it see it.</summary>
public interface FormConverterView
{
    ConversionResultForm ConversionResultForm { get; }
}

/// <summary>A form converter in the scene.</summary>
public sealed class FormConverterBehaviour
    : ObjectStateBehaviour<FormConverterObjectState>, FormConverterView, ObjectState
{
    public required Archway Archway { get; init; }

    public required SpriteRenderer Icon { get; init; }

    public ConversionResultForm ConversionResultForm => Record.ConversionResultForm;

    public ObjectType CurrentObjectType => ObjectType.FormConverter;
}
