using System.Text.Json;
using Fendral.Game.Objects;

namespace Fendral.Game.Level;

/// <summary>Holds the game's levels: the two orders of the ordinary ones, and the crystal rushes.</summary>
public sealed class LevelHolderBehaviour : Component
{
    public const string LevelsFolder = "levels";
    public const string CrystalRushesFolder = "levels/rush";

    public const string SecondSetTable = "tables/level-set-b.json";

    private static readonly LevelFile Reader = new(LevelTemplates.All);

    public LevelHolderBehaviour()
    {
        var files = Device.Assets.List(LevelsFolder);
        LevelsDataArray = [new(new LevelShelf(files, Reader)), new(new LevelShelf(SecondOrderOf(files, Device.Assets.ReadText(SecondSetTable)), Reader))];
        CrystalRushes = new LevelShelf(Device.Assets.List(CrystalRushesFolder), Reader);
    }

    public IReadOnlyList<LevelsData> LevelsDataArray { get; }

    public IReadOnlyList<LevelComposition> CrystalRushes { get; }

    /// <summary>The table lists the numbers that the files' names begin with. Files that it leaves out come last.</summary>
    public static string[] SecondOrderOf(IReadOnlyList<string> files, string? table)
    {
        var numbers = JsonSerializer.Deserialize<int[]>(table ?? "[]")!;
        var places = numbers.Index().ToDictionary(entry => $"{LevelsFolder}/{entry.Item:000}", entry => entry.Index);
        return [.. files.OrderBy(file => places.GetValueOrDefault(file.Split('-')[0], int.MaxValue))];
    }
}
