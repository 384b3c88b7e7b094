/*
 * Lays out the full ranking window and returns its parts as a BigTableReferences component on the
 * root. Build makes the panel, the ribbon, the podium and the list in turn, and AddPlace makes
 * each step of the podium. Title, names, numbers and scores start as empty texts and flags without
 * a sprite, so they have to be filled in before the table is shown.
 */
using Fendral.Game.Ranking.Rows;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Ranking.BigTable;

/// <summary>Builds the full table, closed: a podium with the three best, over the list.</summary>
public static class BigTableBuilder
{
    private const float PlaceWidth = 284;
    private const float CupSize = 128;

    private static readonly Sprite Pedestal = new("ranking/pedestal") { Border = new Vector2(30, 40) };

    public static BigTableReferences Build(RectTransform screens)
    {
        var root = screens.AddGroup("WorldRankingBigTable").Hidden();
        root.Add(new CanvasGroup());
        root.AddDim();
        var panel = root.AddPanel("Panel", 1000, 1690).At(0, -40);
        var ribbon = panel.AddRibbon("Title", "", 760, Theme.PinkRibbon);
        ribbon.Root.At(Anchor.Top, y: -10);

        // Three places wide but without height, so it serves as a base line on which the pedestals
        // stand.
        var podium = panel.AddChild("PrizeRows").At(Anchor.Top, y: -550).Sized(3 * PlaceWidth, 0);
        podium.AddShine("Shine", 460, Theme.Gold).At(0, 290);
        var rows = new RankedList(panel, visibleRows: 10, scale: 1.36f);
        rows.Root.Pivoted(Anchor.Bottom).At(Anchor.Bottom, y: 62);
        // PrizeRows runs by rank, gold, silver, bronze, and not from left to right: the columns 0,
        // -1 and 1 put gold in the middle, silver on its left and bronze on its right.
        return root.Add(new BigTableReferences
        {
            Animator = root.Add(new Animator(TableWindow.Motion)),
            CloseButton = panel.AddCloseButton("CloseButton"),
            TitleText = ribbon.Title,
            PrizeRows =
            [
                AddPlace(podium, "GoldRow", new Sprite("ranking/cup-gold"), column: 0, height: 256),
                AddPlace(podium, "SilverRow", new Sprite("ranking/cup-silver"), column: -1, height: 216),
                AddPlace(podium, "BronzeRow", new Sprite("ranking/cup-bronze"), column: 1, height: 190),
            ],
            Rows = rows,
        });
    }

    private static TableRowView AddPlace(RectTransform podium, string name, Sprite cup, int column, float height)
    {
        // The bottom pivot lets pedestals of different heights share one base line. Columns lie
        // 284 + 8 = 292 apart, so the outer places sit at -292 and 292 with a gap of 8 between
        // neighbours.
        var place = podium.AddChild(name).Pivoted(Anchor.Bottom)
            .At(column * (PlaceWidth + 8), 0).Sized(PlaceWidth, height);
        var plate = place.AddImage("Plate", Pedestal).Stretch().RectTransform;
        // Gold's cup is a quarter larger, 160 against 128. The number's font, offset and box below
        // are taken from this size, so they grow with the cup.
        var cupSize = column == 0 ? CupSize * 1.25f : CupSize;
        // Raises the cup by half its size less 14, which is 66 for gold and 50 for the others, so
        // that its foot overlaps the top of the plate.
        var trophy = plate.AddIcon("Cup", cup, cupSize).At(Anchor.Top, y: cupSize / 2 - 14).RectTransform;
        var lines = plate.AddChild("Lines").At(0, -14);
        return place.Add(new TableRowView
        {
            Plate = plate.SceneObject,
            TableNumberText = trophy.AddLabel("NumberText", "", TextStyle.Caption, cupSize * 0.36f)
                .At(0, cupSize * 0.17f).Sized(cupSize, cupSize),
            UserNameText = lines.AddLabel("Username", "", TextStyle.Caption, 36).At(0, 30).Sized(PlaceWidth - 36, 52),
            FlagImage = lines.AddIcon("Flag", sprite: null, 60).At(-84, -30),
            ScoreText = lines.AddLabel("ScoreText", "", TextStyle.Light, 38).At(11, -30).Sized(104, 52),
            ScoreCurrencyImage = lines.AddIcon("ScoreImage", Icons.Star, 50).At(92, -28).Transform,
        });
    }
}
