using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Preferences that outlive a game, but not the process.</summary>
public sealed class MemoryPreferenceFile : PreferenceFile
{
    private Dictionary<string, PreferenceValue> _values = [];

    public IReadOnlyDictionary<string, PreferenceValue> Load() => _values;

    public bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        _values = new(values);
        return true;
    }
}
