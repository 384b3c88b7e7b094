using System.Globalization;
using Fendral.Game.Ranking.Data;

namespace Fendral.Game.Ranking.Rows;

/// <summary>One row of either table or of the podium: rank, flag, name and score.</summary>
public sealed class TableRowView : Component
{
    public RectTransform RowTransform => (RectTransform)Transform;

    /// <summary>All that is drawn of the row.</summary>
    public required SceneObject Plate { get; init; }

    public required Label TableNumberText { get; init; }

    public required Label UserNameText { get; init; }

    public required Label ScoreText { get; init; }

    public required Image FlagImage { get; init; }

    public required Transform ScoreCurrencyImage { get; init; }

    /// <summary>Only the player's row has one.</summary>
    public TextInput? InputField => UserNameText.SceneObject.Get<TextInput>();

    public int Number
    {
        get;
        set => TableNumberText.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public int Score
    {
        get;
        set => ScoreText.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public void Show(GamerData gamer, int number)
    {
        (Number, Score) = (number, gamer.Score);
        UserNameText.Text = gamer.Name;
        FlagImage.Sprite = Flags.Sprites[gamer.CountryId];
    }

    // A list can grow to thousands of rows; those off the screen should cost nothing to draw.
    protected override void LateUpdate() => Plate.SetActive(RowTransform.ScreenBounds.Overlaps(Screen.Bounds));
}
