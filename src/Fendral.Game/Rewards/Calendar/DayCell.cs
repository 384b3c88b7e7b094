/*
 * Draws one day's card and plays its changes. AddTo places the cell by its index and builds the
 * card with its reward, number and hidden tick; Appear, SetCurrent and Complete then change what
 * is shown. The cell keeps no progress of its own: DailyBonusMonthViewModelImpl works out which
 * day is current and which are completed.
 */
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Rewards.Calendar.DailyBonusMonthConstants;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>One day of the calendar's grid: its number, its reward, and a tick once it is claimed.</summary>
public sealed class DayCell : Component
{
    private const int Columns = 5;
    private const float Width = 172;
    private const float Height = 188;
    private const float Gap = 9;
    private const string CardName = "Card";
    /// <summary>
    /// Read from the cell's root, where the animator is. AddTick gives the last two names, so a
    /// renaming there has to be repeated here.
    /// </summary>
    private const string TickPath = CardName + "/CompletedDayPanel/Tick";

    /// <summary>
    /// The card waits at scale 0, grows to 1 in 0.25 and rests in Shown. The tick plays only from
    /// there: it swells to 1.5 by 0.1 and is back at 1 by 0.3.
    /// </summary>
    private static readonly AnimatorController Motion =
        new AnimatorController("Waiting", new AnimationClip(0).Scale(CardName, (0, 0)))
            .State("Appearing", new AnimationClip(0.25f).Scale(CardName, (0, 0), (0.25f, 1, Ease.Back)), then: "Shown")
            .State("Shown", AnimationClip.Still)
            .State("Ticked", new AnimationClip(0.3f).Scale(TickPath, (0, 1), (0.1f, 1.5f, Ease.Out), (0.3f, 1)))
            .OnTrigger(AppearanceDayTrigger, "Appearing")
            .OnTrigger(CompletedDayTrigger, "Ticked", from: "Shown");

    public required DailyBonusDayData Day { get; init; }

    /// <summary>One of what the day pays, or null for the skin that is hidden in a chest.</summary>
    public required Sprite? Picture { get; init; }

    public required RectTransform DiamondsParticles { get; init; }

    public required Image Card { get; init; }

    public required Label DayNumberText { get; init; }

    public required SceneObject CompletedDayPanel { get; init; }

    public required Animator Animator { get; init; }

    public static DayCell AddTo(Transform grid, int index, DailyBonusDayData day)
    {
        // Index 7 is row 1, column 2. The middle of 5 columns is 2, so x is 0, and y is -94 - 197
        // = -291; columns 0 and 4 land at -362 and 362. An even number of columns would stand off
        // centre, as Columns / 2 is a whole-number division.
        var (row, column) = Math.DivRem(index, Columns);
        var root = RectTransform.Create($"Day {index + 1}", grid).Sized(Width, Height)
            .At(Anchor.Top, (column - Columns / 2) * (Width + Gap), -Height / 2 - row * (Height + Gap));
        var card = root.AddImage(CardName, Theme.Card).Stretch();
        var picture = PictureOf(day.BonusType);
        AddReward(card.RectTransform, day, picture);
        // Initializers run in the order written, so the number and then the tick's veil join the
        // card after the reward, with the veil last.
        return root.Add(new DayCell
        {
            Day = day,
            Picture = picture,
            Card = card,
            DayNumberText = card.RectTransform.AddLabel("DayNumberText", "", TextStyle.Heading, 28)
                .At(Anchor.Top, y: -28).Sized(Width - 30, 40),
            CompletedDayPanel = AddTick(card.RectTransform),
            DiamondsParticles = root.AddChild("DiamondsParticles"),
            Animator = root.Add(new Animator(Motion)),
        });
    }

    public void Appear(string title)
    {
        DayNumberText.Text = title;
        Animator.SetTrigger(AppearanceDayTrigger);
    }

    public void SetCurrent(bool isCurrent) => Card.Sprite = isCurrent ? DailyArt.GoldCard : Theme.Card;

    public void Complete()
    {
        // Takes the gold card away, so that a claimed day stops looking like the current one. The
        // panel is then switched on directly, without waiting for the animator to reach Shown.
        SetCurrent(false);
        CompletedDayPanel.SetActive(true);
        Animator.SetTrigger(CompletedDayTrigger);
    }

    /// <summary>
    /// Null tells AddReward to draw a chest, so an unlisted type throws instead of passing for one.
    /// </summary>
    private static Sprite? PictureOf(DailyBonusType dailyBonusType) => dailyBonusType switch
    {
        DailyBonusType.Diamonds => Icons.Crystal,
        DailyBonusType.Product => null,
        DailyBonusType.Key => Icons.Key,
        DailyBonusType.Stars => Icons.Star,
        _ => throw new ArgumentOutOfRangeException(nameof(dailyBonusType)),
    };

    private static void AddReward(RectTransform card, DailyBonusDayData day, Sprite? picture)
    {
        if (picture is null)
        {
            card.AddIcon("Glow", Theme.Glow, 168).At(0, -14).Tinted(Theme.Gold);
            ChestModel.Royal.AddClosed(card, "DayChestImage", 150).At(0, -4);
            return;
        }

        card.AddIcon("DayPrizeImage", picture, 84).At(0, 4);
        card.AddLabel("DayPrizeValueText", $"+{day.Value}", TextStyle.Heading, 38).At(0, -54).Sized(Width - 24, 52);
    }

    private static SceneObject AddTick(RectTransform card)
    {
        var veil = card.AddImage("CompletedDayPanel", Theme.Rounded).Stretch().Tinted(DailyArt.Veil).Hidden();
        veil.RectTransform.AddTick("Tick", 84);
        return veil.SceneObject;
    }
}
