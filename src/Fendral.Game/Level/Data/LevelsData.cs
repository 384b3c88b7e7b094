using System.Collections;

namespace Fendral.Game.Level.Data;

/// <summary>One order of the game's levels.</summary>
public sealed record LevelsData(IReadOnlyList<LevelComposition> Levels);

/// <summary>A list of levels that reads a file only when its level is asked for.</summary>
public sealed class LevelShelf(IReadOnlyList<string> paths, LevelFile reader) : IReadOnlyList<LevelComposition>
{
    public int Count => paths.Count;

    public LevelComposition this[int index] => reader.Load(paths[index]);

    public IEnumerator<LevelComposition> GetEnumerator() => paths.Select(reader.Load).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
