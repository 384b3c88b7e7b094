/*
 * Reads one JSON object field by field, converting each value and reporting faults by their full
 * path. Read wraps an element, runs the caller's function on it, and then compares the object's
 * field names with those that were asked for. The typed getters look a value up with Find, which
 * notes the name, and pass it to Convert, which turns conversion errors into a
 * LevelFormatException. Optional and List call Read again, so nested objects get the same check.
 */
using System.Text.Json;

namespace Fendral.Game.Level.Data;

/// <summary>A level file that cannot be used. The message names the field.</summary>
public sealed class LevelFormatException(string field, string problem) : Exception($"{field} {problem}");

/// <summary>One JSON object of a level file. It knows its own path, and which of its fields nobody asked for.</summary>
internal sealed class LevelFields
{
    /// <summary>
    /// Holds names that were asked for, found or not. A reader must ask for every field it allows
    /// before it returns; a field asked for later, in a lazy sequence for instance, counts as
    /// unknown.
    /// </summary>
    private readonly HashSet<string> _asked = [];
    private readonly JsonElement _element;
    private readonly string _path;

    private LevelFields(JsonElement element, string path) => (_element, _path) = (element, path);

    /// <summary>Reads an object, and then refuses any field left over: it can only be a slip of the pen.</summary>
    public static T Read<T>(JsonElement element, string path, Func<LevelFields, T> read)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new LevelFormatException(path.Length == 0 ? "the file" : path, "must be an object");
        }

        var fields = new LevelFields(element, path);
        var result = read(fields);
        var unknown = element.EnumerateObject().Select(field => field.Name).Except(fields._asked).FirstOrDefault();
        return unknown is null ? result : throw fields.Fault(unknown, "is not a known field");
    }

    /// <summary>
    /// Only creates the exception; the caller throws it, which lets it stand in switch arms and
    /// after ??.
    /// </summary>
    public LevelFormatException Fault(string name, string problem) => new(PathOf(name), problem);

    public float Number(string name, float? fallback = null) => Get(name, fallback, "a number", value => value.GetSingle());

    /// <summary>
    /// A fraction such as 1.5 makes GetInt32 throw a FormatException, so it is refused and not
    /// rounded.
    /// </summary>
    public int Integer(string name, int? fallback = null) => Get(name, fallback, "an integer", value => value.GetInt32());

    public bool Flag(string name) => Get(name, (bool?)false, "true or false", value => value.GetBoolean());

    /// <summary>
    /// A JSON null is present but yields no string, so it is refused as "must be a text" and does
    /// not take the fallback.
    /// </summary>
    public string Text(string name, string? fallback = null) =>
        Find(name) is { } value ? Convert(name, value, "a text", text => text.GetString() ?? throw new FormatException())
        : fallback ?? throw Fault(name, "is missing");

    /// <summary>
    /// The name must match exactly, case included. Without a match Single throws an
    /// InvalidOperationException, which Convert reports.
    /// </summary>
    public T Choice<T>(string name, T? fallback = null)
        where T : struct, Enum => Get(name, fallback, $"the name of a {typeof(T).Name}", value =>
        Enum.GetValues<T>().Single(choice => value.ValueEquals(choice.ToString())));

    /// <summary>Written [x, y], or as one number for both.</summary>
    public Vector2 Pair(string name, Vector2? fallback = null) => Get(name, fallback, "a number or [x, y]", value =>
        value.ValueKind == JsonValueKind.Number ? new Vector2(value.GetSingle()) : ToPoint(value));

    /// <summary>Written [[x, y], ...], or as a single [x, y].</summary>
    public Vector2[] Points(string name, Vector2[]? fallback = null) =>
        Find(name) is { } value ? Convert(name, value, "[x, y] or a list of them", ToPoints)
        : fallback ?? throw Fault(name, "is missing");

    public T? Optional<T>(string name, Func<LevelFields, T> read)
        where T : class => Find(name) is { } value ? Read(value, PathOf(name), read) : null;

    /// <summary>
    /// An absent list is empty, but a JSON null is a fault. Items are numbered from 0, so a bad
    /// colour in the third ball is reported as balls[2].color.
    /// </summary>
    public T[] List<T>(string name, Func<LevelFields, T> read) => Find(name) switch
    {
        null => [],
        { ValueKind: JsonValueKind.Array } list =>
            [.. list.EnumerateArray().Select((item, index) => Read(item, $"{PathOf(name)}[{index}]", read))],
        _ => throw Fault(name, "must be a list"),
    };

    private static Vector2 ToPoint(JsonElement value) =>
        value.GetArrayLength() == 2 ? new Vector2(value[0].GetSingle(), value[1].GetSingle()) : throw new FormatException();

    /// <summary>
    /// An empty list falls through to ToPoint and is refused there, so a list from the file always
    /// has at least one point; only a fallback can be empty.
    /// </summary>
    private static Vector2[] ToPoints(JsonElement value) =>
        value.GetArrayLength() > 0 && value[0].ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select(ToPoint)]
            : [ToPoint(value)];

    private string PathOf(string name) => _path.Length == 0 ? name : $"{_path}.{name}";

    private JsonElement? Find(string name)
    {
        _asked.Add(name);
        return _element.TryGetProperty(name, out var value) ? value : null;
    }

    /// <summary>
    /// The fallback stands in for an absent field only. A present value of the wrong kind is a
    /// fault.
    /// </summary>
    private T Get<T>(string name, T? fallback, string expected, Func<JsonElement, T> convert)
        where T : struct =>
        Find(name) is { } value ? Convert(name, value, expected, convert) : fallback ?? throw Fault(name, "is missing");

    private T Convert<T>(string name, JsonElement value, string expected, Func<JsonElement, T> convert)
    {
        // JsonElement throws InvalidOperationException for a wrong kind of value and
        // FormatException for an unfit one; both become one message naming the field.
        try
        {
            return convert(value);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw Fault(name, $"must be {expected}");
        }
    }
}
