using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Data;

namespace Fendral.Game.Ranking.LittleTable;

/// <summary>Runs the small table of the level-complete screen, where the level's stars lift the player's row.</summary>
public interface LittleTableController
{
    bool Loaded { get; }

    /// <summary>The index of the player's row among those shown, before the climb; 0 until one starts.</summary>
    int PlayerPosition { get; }

    /// <summary>Shows the player as they stood without this level's stars, which must be stored already.</summary>
    void Show(int finalStarsCount);

    void Hide();

    void StartMoveToNewPosition();

    void UpdatePlayerScoreCounter(int countOnTick);
}

public sealed class LittleTableControllerImpl : LittleTableController
{
    private readonly GamersDatabaseController _database;
    private readonly LittleTableView _view;
    private readonly WorldRankingProperties _properties;
    private int _playerIndex;
    private int _targetIndex;

    public LittleTableControllerImpl(
        GamersDatabaseController database,
        LittleTableView view,
        WorldRankingProperties properties)
    {
        (_database, _view, _properties) = (database, view, properties);
        view.OnNameUpdated += database.DataDatabaseHolder.RenamePlayer;
    }

    public bool Loaded => _database.DataDatabaseHolder.IsLoaded;

    public int PlayerPosition { get; private set; }

    public void Show(int finalStarsCount)
    {
        var (player, stars) = (_database.DataDatabaseHolder.PlayerData, _properties.StarsAmount);
        player.Score = stars - finalStarsCount;
        var window = _database.GetShortDataListWithPlayerIndex(player.Score, stars);
        _playerIndex = window.PlayerRowIndex;
        _targetIndex = _playerIndex + _database.FindPositionWithBinarySearch(stars) - window.PlayerIndex;
        window.GamerDatas.Insert(_playerIndex, player);
        _view.Show(window.GamerDatas, window.MINIndex + 1);
    }

    public void Hide() => _view.Hide();

    public void StartMoveToNewPosition()
    {
        _view.MoveToNewPosition(_targetIndex);
        PlayerPosition = _playerIndex;
    }

    public void UpdatePlayerScoreCounter(int countOnTick) => _view.UpdatePlayerScoreText(countOnTick);
}
