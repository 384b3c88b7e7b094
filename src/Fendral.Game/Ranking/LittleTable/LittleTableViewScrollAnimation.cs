/*
 * Plays the climb as one routine that moves the player's row, the list and the numbers step by
 * step. Climb starts Move, which shrinks the row to a capsule, runs Scroll while the bots pass,
 * then slides the row into the top overtaken bot's place and widens it again. Scroll starts a
 * separate ShiftDown routine for each bot, so several can move at once without holding up the
 * scroll. The layout must stay off meanwhile, or it would put the rows back.
 */
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Rows;

namespace Fendral.Game.Ranking.LittleTable;

/// <summary>The climb: the player's row lifts off as a capsule, the list rushes by under it, and it lands.</summary>
public interface LittleTableViewScrollAnimation
{
    /// <summary>
    /// Raised after the row has landed, but not for a climb that was stopped or had no rows to
    /// overtake.
    /// </summary>
    event Action? OnFinishMove;

    /// <param name="overtaken">The rows just above the player's, top down. Without any, nothing happens.</param>
    void Climb(TableRowView player, IReadOnlyList<TableRowView> overtaken);

    void StopAnimation();
}

public sealed class LittleTableViewScrollAnimationImpl(
    LittleTableReferences table,
    WorldRankingWaitingView waitingView,
    WorldRankingAudioPlayer audio,
    LittleTableViewScrollAnimationEvents events) : LittleTableViewScrollAnimation
{
    private const float StartDelay = 1;
    private const float CapsuleWidth = 300;
    private const float CapsuleScale = 1.2f;
    /// <summary>
    /// The scroll takes this many steps however many rows are overtaken, so a longer climb rushes
    /// by faster.
    /// </summary>
    private const int ScrollSteps = 200;

    // Units in one physics step.
    private const float ResizeSpeed = 50;
    private const float SettleSpeed = 10;
    private const float ShiftSpeed = 5;

    private Routine? _move;

    public event Action? OnFinishMove;

    private ScrollView List => table.Rows.ScrollRect;

    public void Climb(TableRowView player, IReadOnlyList<TableRowView> overtaken)
    {
        StopAnimation();
        if (overtaken.Count > 0)
        {
            _move = waitingView.StartRoutine(Move(player, overtaken));
        }
    }

    /// <summary>
    /// A climb stopped midway leaves the layout and the list switched off; the view's ClearTable
    /// turns them on again.
    /// </summary>
    public void StopAnimation() => _move?.Stop();

    /// <summary>
    /// Slow at both ends and fast between: 0.25 gives 0.03, the halves meet at 0.5, and 0.75 gives
    /// 0.97.
    /// </summary>
    private static float QuarticInOut(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(t - 1, 4);

    private static IEnumerable<Wait> Resize(RectTransform row, float width, float scale)
    {
        var (startWidth, startScale) = (row.Size.X, row.LocalScale.X);
        // The width alone sets the number of steps: from 720 to 300 it is 420 / 50, rounded up to
        // 9. With no change in width there are no steps, and the scale stays as it was too.
        var steps = MathF.Ceiling(MathF.Abs(width - startWidth) / ResizeSpeed);
        for (var step = 1; step <= steps; step++)
        {
            row.Sized(float.Lerp(startWidth, width, step / steps), row.Size.Y);
            row.LocalScale = new Vector3(float.Lerp(startScale, scale, step / steps));
            yield return Wait.PhysicsStep;
        }
    }

    private static IEnumerable<Wait> Slide(RectTransform row, Vector2 target, float speed)
    {
        // The exact comparison ends the loop only because the last move lands on the target
        // itself.
        while (row.AnchoredPosition != target)
        {
            row.AnchoredPosition = row.AnchoredPosition.MoveTowards(target, speed);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerable<Wait> Move(TableRowView player, IReadOnlyList<TableRowView> overtaken)
    {
        var row = player.RowTransform;
        // Read before anything moves: the top overtaken bot still stands where the player will
        // land, and the row still has its full width.
        var (slot, width) = (overtaken[0].RowTransform.AnchoredPosition, row.Size.X);

        // From here on the rows and the list are moved by hand, and not by the layout or the player.
        table.Rows.Layout.Enabled = List.Enabled = false;
        yield return Wait.Seconds(StartDelay);

        // Under the viewport the row no longer scrolls with the content, so the list can pass
        // beneath it.
        row.SetParent(List.Viewport);
        // The inner steps are passed on rather than started as routines, so stopping this one
        // stops them too. Each part reads its starting values only when its turn comes.
        foreach (var wait in Resize(row, CapsuleWidth, CapsuleScale).Concat(Scroll(player, overtaken)))
        {
            yield return wait;
        }

        // It stays the last child, so that its sparks fly over its neighbours.
        row.SetParent(List.Content);
        // The slot was measured within the content, so the row has to be back there before it
        // slides.
        foreach (var wait in Slide(row, slot, SettleSpeed).Concat(Resize(row, width, scale: 1)))
        {
            yield return wait;
        }

        // The layout stays off: the row is now the last child, and arranging by child order would
        // send it to the bottom.
        List.Enabled = true;
        audio.MovedNewPlayerPosition();
        OnFinishMove?.Invoke();
    }

    private IEnumerable<Wait> Scroll(TableRowView player, IReadOnlyList<TableRowView> overtaken)
    {
        var (from, to) = (List.Offset, List.OffsetToCenter(overtaken[0].Transform));
        var passed = 0;
        for (var step = 1; step <= ScrollSteps; step++)
        {
            var progress = QuarticInOut((float)step / ScrollSteps);
            List.Offset = float.Lerp(from, to, progress);
            // With 5 bots, step 100 gives 2.5, which rounds to the even 2, and step 150 gives
            // 4.84, so all 5 have passed. The last step has progress 1, so none is left out.
            while (passed < MathF.Round(overtaken.Count * progress))
            {
                player.Number--;
                // Counts from the end, so the bot nearest the player is passed first. The
                // increment comes first because ^1 is the last element.
                waitingView.StartRoutine(ShiftDown(overtaken[^++passed]));
            }

            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerable<Wait> ShiftDown(TableRowView bot)
    {
        bot.Number++;
        audio.MoveTable();
        var row = bot.RowTransform;
        // One row height down takes the bot into the place freed below it. The callback waits
        // until it has arrived, while its number changes at once, together with the player's.
        foreach (var wait in Slide(row, row.AnchoredPosition - new Vector2(0, row.Size.Y), ShiftSpeed))
        {
            yield return wait;
        }

        events.ShiftRowCallback();
    }
}
