using Fendral.Engine.Ports;

namespace Fendral.Engine;

/// <summary>Integers and texts by key. Saves asked for during a frame become one write at its end.</summary>
public sealed class PreferenceStore(PreferenceFile file)
{
    private const int FramesBetweenRetries = 120;

    private readonly Dictionary<string, PreferenceValue> _values = new(file.Load());
    private readonly HashSet<string> _reported = [];
    private bool _hasChanged;
    private bool _isSaveAsked;
    private int _framesUntilRetry;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key, isText: false)?.Number ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key, isText: true)?.Text ?? fallback;

    public void Set(string key, PreferenceValue value)
    {
        _hasChanged |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }

    public void Save()
    {
        _isSaveAsked = true;
        _framesUntilRetry = 0;
    }

    internal void WriteIfAsked()
    {
        if (!_isSaveAsked || _framesUntilRetry-- > 0)
        {
            return;
        }

        var hasFailed = _hasChanged && !file.TryWrite(_values);
        _hasChanged = _isSaveAsked = hasFailed;
        _framesUntilRetry = hasFailed ? FramesBetweenRetries : 0;
    }

    private PreferenceValue? Find(string key, bool isText)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            return null;
        }

        if (value.Text is not null == isText)
        {
            return value;
        }

        if (_reported.Add(key))
        {
            Log.Warning($"The stored value of \"{key}\" has the wrong type; its default is used.");
        }

        return null;
    }
}
