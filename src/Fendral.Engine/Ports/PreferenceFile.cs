namespace Fendral.Engine.Ports;

/// <summary>Where the preference store is kept between runs.</summary>
public interface PreferenceFile
{
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Replaces the stored values as a whole. On failure the old ones stay and the result is false.</summary>
    bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values);
}

/// <summary>A stored value: a text, or else an integer.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    public static implicit operator PreferenceValue(int number) => new(number, null);

    public static implicit operator PreferenceValue(string text) => new(0, text);
}
