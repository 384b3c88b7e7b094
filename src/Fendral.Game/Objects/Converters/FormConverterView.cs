namespace Fendral.Game.Objects.Converters;

/// <summary>A form converter as the balls that pass it see it.</summary>
public interface FormConverterView
{
    ConversionResultForm ConversionResultForm { get; }
}
