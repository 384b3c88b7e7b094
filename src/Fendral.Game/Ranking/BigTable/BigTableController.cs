/*
 * Opens the full table and widens it as the view reports scrolling. Show gets the bots round the
 * player's score, puts the player's row among them and notes which bots are on show; the two batch
 * methods then extend that range at either end. Renaming goes from the view straight to the store,
 * and a request to close comes back to the view as Hide.
 */
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Data;

namespace Fendral.Game.Ranking.BigTable;

/// <summary>Opens the full table round the player, and feeds it more rows as it is scrolled.</summary>
public interface BigTableController
{
    /// <summary>Only once the ranking is loaded.</summary>
    void Show();
}

public sealed class BigTableControllerImpl : BigTableController
{
    private const int PodiumSize = 3;
    private const int BatchSize = 10;

    private readonly GamersDatabaseController _database;
    private readonly BigTableView _view;
    private readonly WorldRankingProperties _properties;
    /// <summary>
    /// Bounds of the bots on show, as indices into GamerDataList: the first is included, the second
    /// is not. Neither counts the player's row.
    /// </summary>
    private int _minShowedIndex;
    private int _maxShowedIndex;

    public BigTableControllerImpl(
        GamersDatabaseController database,
        BigTableView view,
        WorldRankingProperties properties)
    {
        (_database, _view, _properties) = (database, view, properties);
        view.OnScrolledToTop += AddBatchAbove;
        view.OnScrolledToBottom += AddBatchBelow;
        view.OnChangedName += database.DataDatabaseHolder.RenamePlayer;
        view.OnHideScreen += view.Hide;
    }

    public void Show()
    {
        var player = _database.DataDatabaseHolder.PlayerData;
        player.Score = _properties.StarsAmount;
        var window = _database.GetShortDataListWithPlayerIndex(player.Score);
        // The window is a fresh list, so the database stays without the player. At rank 50 in a
        // long table it starts at index 40, and the player goes in at 50 - 1 - 40 = 9.
        window.GamerDatas.Insert(window.PlayerRowIndex, player);
        (_minShowedIndex, _maxShowedIndex) = (window.MINIndex, window.MAXIndex);
        _view.Show([.. _database.GamerDataList.Take(PodiumSize)], window.GamerDatas, window.MINIndex + 1);
    }

    private void AddBatchAbove()
    {
        // Podium rows are not added by scrolling: from index 8 this fetches 3 to 7, and from 3 or
        // lower the range is empty.
        var batch = _database.GetShortDataList(Math.Max(_minShowedIndex - BatchSize, PodiumSize), _minShowedIndex);
        if (batch.GamerDatas.Count > 0)
        {
            _minShowedIndex = batch.MINIndex;
            _view.CreateRowsAbove(batch.GamerDatas, batch.MINIndex + 1);
        }
    }

    private void AddBatchBelow()
    {
        var batch = _database.GetShortDataList(_maxShowedIndex, _maxShowedIndex + BatchSize);
        if (batch.GamerDatas.Count > 0)
        {
            _maxShowedIndex = batch.MAXIndex;

            // The player's own row stands above these, and takes up one rank.
            _view.CreateRowsBelow(batch.GamerDatas, batch.MINIndex + 2);
        }
    }
}
