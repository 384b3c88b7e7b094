/*
 * Builds the two templates that the ranking lists instantiate, one for ordinary gamers and one for
 * the player. Both go through Dress, which lays out plate, number, flag, name and score and
 * attaches the TableRowView that refers to them; the player's template then adds typing, a pencil
 * and a burst of sparks. RankedList works out its own size from Width and Height, so a change to
 * either also resizes the tables.
 */
using Fendral.Game.Ranking.Data;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Ranking.Rows;

/// <summary>The rows of both tables.</summary>
public static class TableRowTemplates
{
    public const float Width = 600;
    public const float Height = 76;

    private const float Gap = 6;
    private const float FontSize = 29;
    private const float NumberWidth = 104;
    private const float ScoreWidth = 132;
    private const float FlagWidth = 50;
    /// <summary>
    /// The middle is 600 - 104 - 132 = 364 wide. The flag covers 4 to 54 of it and the name 68 to
    /// 318, which leaves 46 for the player's pencil.
    /// </summary>
    private const float NameWidth = 250;
    private const int LongestName = 16;

    /// <summary>A name may shrink this far to fit its row, and no further: past that it reads as a smudge.</summary>
    private const float SmallestNameScale = 0.7f;

    private static readonly Sprite PlayerPlate = new("ranking/player-row") { Border = Theme.Card.Border };
    private static readonly Sprite Pencil = new("ranking/pencil");

    /// <summary>
    /// Static fields are set in textual order, so the sprites and this effect stay above the
    /// templates whose builders read them.
    /// </summary>
    private static readonly ParticleEffect Landing =
        Effects.Sparks with { Burst = 36, Area = new Vector2(Width * 0.8f, 0), Speed = (200, 520), Size = (24, 48) };

    public static readonly Template SimpleRow =
        Template.ForInterface("SimpleRow", root => Dress(root, Theme.Card, Theme.SoftInk));

    public static readonly Template PlayerRow = Template.ForInterface("PlayerRow", root =>
    {
        var name = Dress(root, PlayerPlate, Theme.Ink).UserNameText;
        // The input must sit on the name label's own object, because TableRowView.InputField looks
        // for it there and gives null for a simple row. Its text shrinks from 29 to 20.3 at the
        // smallest.
        name.RectTransform.Add(new TextInput(name)
        {
            CharacterLimit = LongestName,
            SmallestFontSize = FontSize * SmallestNameScale,
            Placeholder = GamerData.DefaultPlayerName,
        });
        name.RectTransform.AddIcon("Pencil", Pencil, 34).At(Anchor.Right, x: 26).Blocking();
        root.AddEffect("FinishParticle", Landing, playsOnEnable: false);
    });

    private static TableRowView Dress(RectTransform root, Sprite face, Color numberColor)
    {
        root.Sized(Width, Height);
        var plate = root.AddImage("Plate", face).Stretch(top: Gap / 2, bottom: Gap / 2);
        plate.BorderScale = 0.6f;
        var line = plate.RectTransform.AddGroup("Line").Stretch(bottom: 4);

        // The middle gives way when the row shrinks to a capsule.
        var middle = line.AddGroup("MiddleCapsule").Stretch(left: NumberWidth, right: ScoreWidth);
        // Clips the flag and the name, which keep their fixed sizes when the middle narrows.
        middle.Add(new RectMask());
        return root.Add(new TableRowView
        {
            Plate = plate.SceneObject,
            TableNumberText = AddText(line, "NumberText", NumberWidth - 26)
                .At(Anchor.Left, NumberWidth / 2).Tinted(numberColor),
            FlagImage = middle.AddIcon("Flag", sprite: null, FlagWidth).At(Anchor.Left, FlagWidth / 2 + 4),
            UserNameText = AddText(middle, "Username", NameWidth)
                .At(Anchor.Left, FlagWidth + 18 + NameWidth / 2).Aligned(Anchor.Left),
            ScoreText = AddText(line, "ScoreText", 70).At(Anchor.Right, -96).Aligned(Anchor.Right),
            ScoreCurrencyImage = line.AddIcon("ScoreImage", Icons.Star, 42).At(Anchor.Right, -35, 1).Transform,
        });
    }

    private static Label AddText(RectTransform parent, string name, float width) =>
        parent.AddLabel(name, "", TextStyle.Heading, FontSize).Sized(width, Height - 2 * Gap);
}
