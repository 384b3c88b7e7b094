/*
 * Holds the values and their backup as two separate dictionaries in memory, each replaced whole by
 * its own write, which reports success every time.
 */
using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Preferences that outlive a game, but not the process.</summary>
public sealed class MemoryPreferenceFile : PreferenceFile
{
    private Dictionary<string, PreferenceValue> _values = [];
    private Dictionary<string, PreferenceValue> _backup = [];

    public IReadOnlyDictionary<string, PreferenceValue> Load() => _values;

    public IReadOnlyDictionary<string, PreferenceValue> LoadBackup() => _backup;

    public bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        // Copying keeps the stored values apart from later changes to the caller's dictionary.
        _values = new(values);
        return true;
    }

    public bool TryWriteBackup(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        _backup = new(values);
        return true;
    }
}
