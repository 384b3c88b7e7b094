namespace Fendral.Engine.Ports;

/// <summary>Where the preference store is kept between runs, with a copy of the last values that loaded.</summary>
public interface PreferenceFile
{
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>The copy of the last values that loaded; empty if there is none that can be read.</summary>
    IReadOnlyDictionary<string, PreferenceValue> LoadBackup();

    /// <summary>Replaces the stored values as a whole. On failure the old ones stay and the result is false.</summary>
    bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values);

    /// <summary>Replaces the copy as a whole, in the same way.</summary>
    bool TryWriteBackup(IReadOnlyDictionary<string, PreferenceValue> values);
}

/// <summary>A stored value: a text, or else an integer, unless it was found as JSON of some other kind.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    /// <summary>The JSON of a stored value that is neither an integer nor a text, kept as it was found.</summary>
    public string? Json { get; private init; }

    public bool IsNumber => Text is null && Json is null;

    public bool IsText => Text is not null;

    public static implicit operator PreferenceValue(int number) => new(number, null);

    public static implicit operator PreferenceValue(string text) => new(0, text);

    /// <summary>A value that no read accepts, which is written back as it came.</summary>
    public static PreferenceValue Unusable(string json) => new(0, null) { Json = json };
}
