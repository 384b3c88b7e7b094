using Fendral.Game.Ranking.Data;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Ranking.Rows;

/// <summary>The scrolling list of a table, sunk into its panel.</summary>
public sealed class RankedList
{
    /// <summary>It leaves room for the player's row when that is pinned and enlarged.</summary>
    private const float Width = TableRowTemplates.Width + 44;

    private const float Inset = 8;

    private readonly List<TableRowView> _rows = [];

    /// <summary>Adds an empty list that shows a number of rows at a time, drawn at a scale.</summary>
    public RankedList(RectTransform panel, float visibleRows, float scale)
    {
        var height = TableRowTemplates.Height * visibleRows;
        Root = panel.AddImage("Table", Theme.Well).Sized(Width * scale, (height + 2 * Inset) * scale).RectTransform;
        var frame = Root.AddChild("RankedTable").Sized(Width, height);
        frame.LocalScale = new Vector3(scale);
        ScrollRect = ScrollView.AddTo(frame);
        Layout = ScrollRect.Content.Add(new StackLayout { Padding = Inset });
    }

    /// <summary>The player has finished typing into their row.</summary>
    public event Action<string>? NameEdited;

    public RectTransform Root { get; }

    public ScrollView ScrollRect { get; }

    public StackLayout Layout { get; }

    /// <summary>Appends a row.</summary>
    public TableRowView CreateRow(GamerData gamer, int number)
    {
        var template = gamer.IsPlayer ? TableRowTemplates.PlayerRow : TableRowTemplates.SimpleRow;
        var row = template.Instantiate(ScrollRect.Content).RequireComponent<TableRowView>();
        row.Show(gamer, number);
        row.InputField?.EditingEnded += name =>
        {
            NameEdited?.Invoke(name);

            // The player's record is the one the ranking keeps, and it may have refused the name.
            row.UserNameText.Text = gamer.Name;
        };
        _rows.Add(row);
        return row;
    }

    public void CenterOn(Transform row)
    {
        Layout.Arrange();
        ScrollRect.Offset = ScrollRect.OffsetToCenter(row);
    }

    /// <summary>Removes every row, wherever it has been moved. They leave the layout at once.</summary>
    public void Clear()
    {
        foreach (var row in _rows)
        {
            row.Hidden().SceneObject.Destroy();
        }

        _rows.Clear();
    }
}
