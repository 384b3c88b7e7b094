/*
 * Takes a command line apart by removal: whatever is read leaves the list, so `End` can refuse the
 * rest. Options must go first, because the value after an option has no dashes and `Operand` would
 * take it for its own. Bad input ends in a `PlaytestException`.
 */
namespace Fendral.Playtest;

/// <summary>The words after the verb. A verb takes its options, then its operands, and then ends them.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    /// <summary>
    /// NaN parses without error and is refused here, since it would make every later range
    /// comparison false.
    /// </summary>
    public static T Parse<T>(string word)
        where T : IParsable<T> =>
        T.TryParse(word, provider: null, out var value) && value is not (float.NaN or double.NaN)
            ? value
            : throw new PlaytestException($"\"{word}\" is not a usable number.");

    /// <summary>
    /// Removes one occurrence, so a flag given twice leaves a word for `End` to refuse.
    /// </summary>
    public bool Flag(string name) => _words.Remove(name);

    public string? Text(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        var value = _words.ElementAtOrDefault(index + 1) ?? throw new PlaytestException($"{name} needs a value.");
        _words.RemoveRange(index, 2);
        return value;
    }

    public T? Number<T>(string name)
        where T : struct, IParsable<T> => Text(name) is { } word ? Parse<T>(word) : null;

    public string Operand(string meaning)
    {
        var word = _words.Find(word => !word.StartsWith("--", StringComparison.Ordinal))
            ?? throw new PlaytestException($"{meaning} is missing.");
        _words.Remove(word);
        return word;
    }

    /// <summary>Refuses whatever the verb has not taken.</summary>
    public void End()
    {
        if (_words is [var stray, ..])
        {
            throw new PlaytestException($"Unknown argument \"{stray}\".");
        }
    }
}
