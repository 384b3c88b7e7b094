using Fendral.Game.Ranking.Data;

namespace Fendral.Game.Ranking.Rows;

/// <summary>Fills one table's list with rows, and empties it again.</summary>
public sealed class TableRowBuilder(Template simpleRow, Template playerRow, RectTransform content)
{
    private readonly List<TableRowView> _rows = [];

    /// <summary>The player has finished typing into their row.</summary>
    public event Action<string>? NameEdited;

    /// <summary>Appends a row to the list.</summary>
    public TableRowView CreateRow(GamerData gamer, int number)
    {
        var row = (gamer.IsPlayer ? playerRow : simpleRow).Instantiate(content).Get<TableRowView>()!;
        row.Show(gamer, number);
        row.InputField?.EditingEnded += name => NameEdited?.Invoke(name);
        _rows.Add(row);
        return row;
    }

    /// <summary>Removes every row, wherever it has been moved. They leave the layout at once.</summary>
    public void Clear()
    {
        foreach (var row in _rows)
        {
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }

        _rows.Clear();
    }
}
