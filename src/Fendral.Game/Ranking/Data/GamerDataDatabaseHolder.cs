using Fendral.Game.Ranking.Adapters;

namespace Fendral.Game.Ranking.Data;

/// <summary>The one store of the ranking in a run. It loads, updates and serialises on worker threads.</summary>
public interface GamerDataDatabaseHolder
{
    event Action? OnLoaded;

    bool IsLoaded { get; }

    GamerDataDatabase GamerDataDatabase { get; }

    GamerData PlayerData { get; }

    /// <summary>Stores the name as it was typed. One that is empty or only spaces is no name: the old one stays.</summary>
    void RenamePlayer(string name);

    /// <summary>Lets the bots' scores drift once, as soon as the table is loaded.</summary>
    void UpdateTableValue();
}

public sealed class GamerDatabaseHolderImpl(
    WorldRankingProperties properties,
    IReadOnlyList<string> nicknames,
    int flagCount) : GamerDataDatabaseHolder
{
    public event Action? OnLoaded;

    public bool IsLoaded { get; private set; }

    public GamerDataDatabase GamerDataDatabase { get; private set; } = new([]);

    public GamerData PlayerData { get; private set; } = GamerData.NewPlayer();

    /// <summary>Starts loading. A record that is missing or damaged is made anew; the other one is kept.</summary>
    public void Awake()
    {
        var (tableJson, playerJson) = (properties.WorldRankingTableValue, properties.WorldRankingPlayerValue);
        var random = Rng.Fork();
        Runtime.Current.Background.Run(() => (LoadTable(tableJson, random), LoadPlayer(playerJson)), FinishLoading);
    }

    public void RenamePlayer(string name)
    {
        if (IsName(name))
        {
            PlayerData.Name = name;
            properties.WorldRankingPlayerValue = StoredJson.ToText(PlayerData);
        }
    }

    public void UpdateTableValue()
    {
        OnLoaded -= UpdateTableValue;
        if (!IsLoaded)
        {
            OnLoaded += UpdateTableValue;
            return;
        }

        var (table, random) = (GamerDataDatabase, Rng.Fork());
        Runtime.Current.Background.Run(() => Changed(ScoreDrift.Apply(table, random)), PublishTable);
    }

    private static Result<T> Changed<T>(T record) => new(record, StoredJson.ToText(record));

    private Result<GamerDataDatabase> LoadTable(string json, Random random) =>
        RankingJson.ReadTable(json, flagCount) is { } table
            ? new(table)
            : Changed(new BotGenerator(random).Generate(nicknames, flagCount));

    private static bool IsName(string? name) => !string.IsNullOrWhiteSpace(name);

    // A blank name stored by an older build is no name either: the player gets the default one back.
    private Result<GamerData> LoadPlayer(string json)
    {
        var player = RankingJson.ReadPlayer(json, flagCount);
        return player is not null && IsName(player.Name)
            ? new(player)
            : Changed((player ?? GamerData.NewPlayer()) with { Name = NameIn(json) });
    }

    private static string NameIn(string json) =>
        RankingJson.ReadName(json) is { } name && IsName(name) ? name : GamerData.DefaultPlayerName;

    private void FinishLoading((Result<GamerDataDatabase> Table, Result<GamerData> Player) loaded)
    {
        PublishTable(loaded.Table);
        PlayerData = loaded.Player.Record;
        if (loaded.Player.JsonToStore is { } json)
        {
            properties.WorldRankingPlayerValue = json;
        }

        IsLoaded = true;
        OnLoaded?.Invoke();
    }

    private void PublishTable(Result<GamerDataDatabase> table)
    {
        GamerDataDatabase = table.Record;
        if (table.JsonToStore is { } json)
        {
            properties.WorldRankingTableValue = json;
        }
    }

    /// <summary>What a worker hands back: a record and, if it differs from the stored one, its text.</summary>
    private sealed record Result<T>(T Record, string? JsonToStore = null);
}
