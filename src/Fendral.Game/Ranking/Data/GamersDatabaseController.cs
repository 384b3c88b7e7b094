using Fendral.Game.Ranking.Adapters;

namespace Fendral.Game.Ranking.Data;

/// <summary>Finds the rank of a score and the rows round it. Ask only once the store is loaded.</summary>
public interface GamersDatabaseController
{
    IReadOnlyList<GamerData> GamerDataList { get; }

    GamerDataDatabaseHolder DataDatabaseHolder { get; }

    /// <summary>The rows that the full table opens with. The player's place is always among them.</summary>
    ShortGamerDataListInfo GetShortDataListWithPlayerIndex(int score);

    /// <summary>The rows round a climb from one score to another.</summary>
    ShortGamerDataListInfo GetShortDataListWithPlayerIndex(int score, int newPlayerScore);

    /// <summary>The rank, from 1. Among equal scores it is that of the first one the search meets.</summary>
    int FindPositionWithBinarySearch(int score);

    ShortGamerDataListInfo GetShortDataList(int startIndex, int finishIndex);
}

public sealed class GamersDatabaseControllerImpl(GamerDataDatabaseHolder store, WorldRankingProperties properties)
    : GamersDatabaseController
{
    /// <summary>The rows shown on either side of the player.</summary>
    private const int Reach = 10;

    private static readonly TimeSpan UpdateInterval = TimeSpan.FromHours(1);

    public IReadOnlyList<GamerData> GamerDataList => store.GamerDataDatabase.Database;

    public GamerDataDatabaseHolder DataDatabaseHolder => store;

    private int LastIndex => GamerDataList.Count - 1;

    /// <summary>Lets the scores drift if more than an hour has passed since they last did.</summary>
    public void Awake()
    {
        var lastUpdate = properties.TimeForLastUpdateRatingTableValue;
        if (lastUpdate == DateTime.MinValue)
        {
            properties.TimeForLastUpdateRatingTableValue = Time.Now;
        }
        else if (Time.Now - lastUpdate > UpdateInterval)
        {
            properties.TimeForLastUpdateRatingTableValue = Time.Now;
            store.UpdateTableValue();
        }
    }

    public ShortGamerDataListInfo GetShortDataListWithPlayerIndex(int score)
    {
        var position = FindPositionWithBinarySearch(score);
        var playerIndex = position - 1;

        // A runner-up heads the list: the leader is on the podium just above it.
        var start = position <= 2 ? playerIndex : Math.Max(0, position - Reach);
        var end = Math.Min(Math.Max(position, Reach) + Reach, LastIndex);
        return Rows(start, Math.Max(end, playerIndex), position);
    }

    public ShortGamerDataListInfo GetShortDataListWithPlayerIndex(int score, int newPlayerScore)
    {
        var (from, to) = (FindPositionWithBinarySearch(score), FindPositionWithBinarySearch(newPlayerScore));
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var end = high + Reach + Math.Max(0, Reach - low);
        return Rows(Math.Max(0, low - Reach), Math.Min(end, GamerDataList.Count), from);
    }

    public int FindPositionWithBinarySearch(int score)
    {
        var (low, high) = (0, LastIndex);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var found = GamerDataList[middle].Score;
            if (found == score)
            {
                return middle + 1;
            }

            (low, high) = found < score ? (low, middle - 1) : (middle + 1, high);
        }

        return low + 1;
    }

    public ShortGamerDataListInfo GetShortDataList(int startIndex, int finishIndex) =>
        Rows(Math.Max(0, startIndex), Math.Min(finishIndex, LastIndex), playerPosition: 0);

    private ShortGamerDataListInfo Rows(int start, int end, int playerPosition) =>
        new([.. GamerDataList.Skip(start).Take(end - start)], start, end, playerPosition);
}
