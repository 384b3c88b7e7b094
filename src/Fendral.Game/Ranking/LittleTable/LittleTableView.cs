using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Data;
using Fendral.Game.Ranking.Rows;

namespace Fendral.Game.Ranking.LittleTable;

/// <summary>The small table on the screen.</summary>
public interface LittleTableView
{
    event Action<string>? OnNameUpdated;

    /// <summary>The number in the player's row; null while the table is closed.</summary>
    Transform? PlayerScoreTransform { get; }

    /// <summary>The star in the player's row, where won stars land; null while the table is closed.</summary>
    Transform? PlayerScoreImageTransform { get; }

    /// <summary>Opens on the player's row, which must be among the rows.</summary>
    void Show(IReadOnlyList<GamerData> rows, int firstNumber);

    void Hide();

    void UpdatePlayerScoreText(int countOnTick);

    /// <summary>Lets the player's row climb to an index among the rows shown.</summary>
    void MoveToNewPosition(int newPosition);
}

public sealed class LittleTableViewImpl : LittleTableView
{
    private readonly LittleTableReferences _table;
    private readonly LittleTableViewScrollAnimation _animation;
    private readonly TableWindow _window;
    private List<TableRowView> _rows = [];
    private TableRowView? _playerRow;

    public LittleTableViewImpl(
        LittleTableReferences table,
        LittleTableViewScrollAnimation animation,
        WorldRankingWaitingView waitingView,
        WorldRankingLocalization texts)
    {
        (_table, _animation) = (table, animation);
        _window = new TableWindow(table.Animator, waitingView);
        _window.Closed += ClearTable;
        table.TitleText.Text = texts.WorldRanking;
        table.Rows.NameEdited += name => OnNameUpdated?.Invoke(name);
        animation.OnFinishMove += () => _playerRow?.SceneObject.GetInChildren<ParticleSystem>()?.Play();
    }

    public event Action<string>? OnNameUpdated;

    public Transform? PlayerScoreTransform => _playerRow?.ScoreText.Transform;

    public Transform? PlayerScoreImageTransform => _playerRow?.ScoreCurrencyImage;

    public void Show(IReadOnlyList<GamerData> rows, int firstNumber)
    {
        _window.Show();
        _rows = [.. rows.Select((gamer, index) => _table.Rows.CreateRow(gamer, firstNumber + index))];
        _playerRow = _rows.Single(row => row.InputField is not null);
        _table.Rows.CenterOn(_playerRow.Transform);
    }

    public void Hide()
    {
        _animation.StopAnimation();
        _window.Hide();
    }

    public void UpdatePlayerScoreText(int countOnTick) => _playerRow?.Score += countOnTick;

    public void MoveToNewPosition(int newPosition)
    {
        if (_playerRow is not null)
        {
            _animation.Climb(_playerRow, overtaken: _rows[newPosition.._rows.IndexOf(_playerRow)]);
        }
    }

    private void ClearTable()
    {
        _animation.StopAnimation();
        _table.Rows.Clear();
        _table.Rows.Layout.Enabled = _table.Rows.ScrollRect.Enabled = true;
        _playerRow = null;
    }
}
