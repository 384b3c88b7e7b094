/*
 * Draws the full table and turns scrolling, renaming and closing into events for its controller.
 * Show fills the podium and the list, then centres on the slot that BigTablePlayerRowView keeps
 * for the floating player's row. Each scroll change runs Move, which places that row again and
 * asks for more rows near either end. Closing goes from the button through OnHideScreen to Hide,
 * and the rows are cleared once the window raises Closed.
 */
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Data;

namespace Fendral.Game.Ranking.BigTable;

/// <summary>The full table on the screen: the podium, and a list that grows at both ends.</summary>
public interface BigTableView
{
    /// <summary>
    /// Raised on every scroll change near the top, not once per visit, so a handler must cope with
    /// repeats when there is nothing left to add.
    /// </summary>
    event Action? OnScrolledToTop;

    event Action? OnScrolledToBottom;

    event Action<string>? OnChangedName;

    event Action? OnHideScreen;

    /// <summary>Opens on the player's row, which must be among the rows.</summary>
    void Show(IReadOnlyList<GamerData> podium, IReadOnlyList<GamerData> rows, int firstNumber);

    void Hide();

    /// <summary>The rows in sight stay where they are.</summary>
    void CreateRowsAbove(IReadOnlyList<GamerData> rows, int firstNumber);

    void CreateRowsBelow(IReadOnlyList<GamerData> rows, int firstNumber);
}

public sealed class BigTableViewImpl : BigTableView
{
    /// <summary>More rows are asked for this far before an end, so that a fling never runs into it.</summary>
    private const float LoadingDistance = 200;

    private readonly BigTableReferences _table;
    private readonly WorldRankingWaitingView _waitingView;
    private readonly TableWindow _window;
    private BigTablePlayerRowView? _playerRow;

    public BigTableViewImpl(
        BigTableReferences table,
        WorldRankingWaitingView waitingView,
        WorldRankingLocalization texts)
    {
        (_table, _waitingView) = (table, waitingView);
        _window = new TableWindow(table.Animator, waitingView);
        _window.Closed += ClearTable;
        table.TitleText.Text = texts.WorldRanking;
        table.Rows.ScrollRect.Changed += Move;
        // The lambda reads the event at the click. Nobody has subscribed yet while the constructor
        // runs, so handing over the event's delegate here would pass null.
        table.CloseButton.Clicked += () => OnHideScreen?.Invoke();
        table.Rows.NameEdited += name => OnChangedName?.Invoke(name);
    }

    public event Action? OnScrolledToTop;

    public event Action? OnScrolledToBottom;

    public event Action<string>? OnChangedName;

    public event Action? OnHideScreen;

    private ScrollView List => _table.Rows.ScrollRect;

    public void Show(IReadOnlyList<GamerData> podium, IReadOnlyList<GamerData> rows, int firstNumber)
    {
        _window.Show();
        // Zip stops at the shorter list, so with fewer than three winners the remaining prize rows
        // are left untouched.
        foreach (var (index, (row, winner)) in _table.PrizeRows.Zip(podium).Index())
        {
            row.Show(winner, index + 1);
        }

        // This also sets _playerRow, which the next lines rely on. Centring uses the slot because
        // the row itself no longer lies in the list.
        CreateRowsBelow(rows, firstNumber);
        _table.Rows.CenterOn(_playerRow!.Slot);
        _playerRow.CheckPlayerPosition();
    }

    public void Hide() => _window.Hide();

    public void CreateRowsAbove(IReadOnlyList<GamerData> rows, int firstNumber)
    {
        var oldHeight = List.Content.Size.Y;
        foreach (var (index, gamer) in rows.Index())
        {
            // Each new row takes its own index at the top, which keeps the batch in order and
            // pushes the older rows down.
            _table.Rows.CreateRow(gamer, firstNumber + index).Transform.SiblingIndex = index;
        }

        // The new height is known only after arranging. If the content grows by 1000, an offset of
        // 150 becomes 1150 and the same rows stay in view.
        _table.Rows.Layout.Arrange();
        List.Offset += List.Content.Size.Y - oldHeight;
    }

    public void CreateRowsBelow(IReadOnlyList<GamerData> rows, int firstNumber)
    {
        foreach (var (index, gamer) in rows.Index())
        {
            var row = _table.Rows.CreateRow(gamer, firstNumber + index);
            if (gamer.IsPlayer)
            {
                // The row leaves the list here and an empty slot takes its place, so the rows that
                // follow still line up below it.
                _playerRow = new BigTablePlayerRowView(row.RowTransform, List, _waitingView);
            }
        }

        _table.Rows.Layout.Arrange();
    }

    private void Move()
    {
        _playerRow?.CheckPlayerPosition();
        if (List.Offset < LoadingDistance)
        {
            OnScrolledToTop?.Invoke();
        }

        // Checked apart from the top, since a short list can be near both ends at once. The
        // offsets are read again because the handler above may have added rows.
        if (List.Offset > List.MaxOffset - LoadingDistance)
        {
            OnScrolledToBottom?.Invoke();
        }
    }

    private void ClearTable()
    {
        _table.Rows.Clear();
        _playerRow?.OnDestroy();
        _playerRow = null;
    }
}
