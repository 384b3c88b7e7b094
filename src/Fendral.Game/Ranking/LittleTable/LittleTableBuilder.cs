/*
 * Builds a hidden root holding a panel, a title and a ranked list of five visible rows, and
 * returns the LittleTableReferences through which the view and the climb reach them. The title
 * starts empty because LittleTableViewImpl sets its text.
 */
using Fendral.Game.Ranking.Rows;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Ranking.LittleTable;

/// <summary>Builds the small table, closed, between the reward and the buttons of the level-complete screen.</summary>
public static class LittleTableBuilder
{
    public static LittleTableReferences Build(RectTransform finalScreen)
    {
        var root = finalScreen.AddChild("WorldRankingLittleTable").At(0, -185).Hidden();
        root.Add(new CanvasGroup());
        var panel = root.AddPanel("Panel", 830, 600);
        var rows = new RankedList(panel, visibleRows: 5, scale: 1.1f);
        // Pivot and anchor are both at the bottom, so the list's lower edge stays 63 units above
        // the panel's.
        rows.Root.Pivoted(Anchor.Bottom).At(Anchor.Bottom, y: 63);
        return root.Add(new LittleTableReferences
        {
            Animator = root.Add(new Animator(TableWindow.Motion)),
            TitleText = panel.AddLabel("TitleText", "", TextStyle.Heading, 44).At(Anchor.Top, y: -66).Sized(720, 60),
            Rows = rows,
        });
    }
}
