using Fendral.Engine.Ports;

namespace Fendral.Engine;

/// <summary>
/// Integers and texts by key. Saves asked for during a frame become one write at its end. Only a read or a write
/// tells whether a key holds a number or a text, so this is where a damaged value is told from a good one: a value
/// that the game cannot read as what it asks for is damaged, and the backup's value is used if it can.
/// </summary>
public sealed class PreferenceStore
{
    private const int FramesBetweenRetries = 120;

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly IReadOnlyDictionary<string, PreferenceValue> _backup;

    /// <summary>What the backup is to hold: the values that loaded, less those that may be damaged.</summary>
    private readonly Dictionary<string, PreferenceValue> _kept;

    /// <summary>The loaded values that may be damaged, until the game reads or writes their key.</summary>
    private readonly Dictionary<string, PreferenceValue> _doubtful = [];

    private readonly HashSet<string> _reported = [];
    private bool _hasChanged;
    private bool _isSaveAsked;
    private bool _isBackupDue;
    private int _framesUntilRetry;

    public PreferenceStore(PreferenceFile file)
    {
        _file = file;
        _values = new(file.Load());
        _backup = file.LoadBackup();
        _kept = new(_values);
        foreach (var (key, value) in _values)
        {
            if (_backup.TryGetValue(key, out var copy) && IsDoubtful(value, copy))
            {
                _doubtful[key] = value;
                _kept[key] = copy;
            }
        }

        // A file that holds nothing says nothing about progress, so it leaves the backup as it is.
        if (_kept.Count > 0)
        {
            file.TryWriteBackup(_kept);
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key, isText: false)?.Number ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key, isText: true)?.Text ?? fallback;

    public void Set(string key, PreferenceValue value)
    {
        Settle(key, value.IsText, mayRepair: false);
        _hasChanged |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }

    public void Save()
    {
        _isSaveAsked = true;
        _framesUntilRetry = 0;
    }

    /// <summary>
    /// Writes every value held, changed or not: the file may have gone since the last write (its folder deleted
    /// under the running game), and what is held now is the only copy.
    /// </summary>
    internal void WriteAll()
    {
        _hasChanged = true;
        Save();
        WriteIfAsked();
    }

    internal void WriteIfAsked()
    {
        if (_isBackupDue)
        {
            _isBackupDue = false;
            _file.TryWriteBackup(_kept);
        }

        if (!_isSaveAsked || _framesUntilRetry-- > 0)
        {
            return;
        }

        var hasFailed = _hasChanged && !_file.TryWrite(_values);
        _hasChanged = _isSaveAsked = hasFailed;
        _framesUntilRetry = hasFailed ? FramesBetweenRetries : 0;
    }

    /// <summary>
    /// A key holds one kind of value for good, so a loaded value that is no integer or text, or one of another kind
    /// than the backup's, is damaged in one of the two copies.
    /// </summary>
    private static bool IsDoubtful(PreferenceValue value, PreferenceValue copy) =>
        value.Json is not null || copy.Json is null && value.IsText != copy.IsText;

    private static bool Fits(PreferenceValue value, bool isText) => isText ? value.IsText : value.IsNumber;

    private PreferenceValue? Find(string key, bool isText)
    {
        Settle(key, isText, mayRepair: true);
        if (!_values.TryGetValue(key, out var value))
        {
            return null;
        }

        if (Fits(value, isText))
        {
            return value;
        }

        if (_reported.Add(key))
        {
            Log.Warning($"The stored value of \"{key}\" has the wrong type; its default is used.");
        }

        return null;
    }

    /// <summary>The first read or write of a doubtful key tells which copy was damaged.</summary>
    private void Settle(string key, bool isText, bool mayRepair)
    {
        if (!_doubtful.Remove(key, out var loaded))
        {
            return;
        }

        if (Fits(loaded, isText))
        {
            _kept[key] = loaded;
            _isBackupDue = true;
        }
        else if (mayRepair && Fits(_backup[key], isText))
        {
            Log.Warning($"The stored value of \"{key}\" is damaged; the backup's is used.");
            _values[key] = _backup[key];
            _hasChanged = true;
        }
    }
}
