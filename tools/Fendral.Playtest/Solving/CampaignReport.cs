/*
 * Gathers the tallies of a campaign run, which the player raises as it goes, and sums them up in
 * one line of text. Wins go through Won, which alone changes Levels and Replays; the other
 * counters are set from outside.
 */
namespace Fendral.Playtest.Solving;

/// <summary>What a campaign run went through, for telling whether it saw every screen.</summary>
public sealed class CampaignReport
{
    public int Levels { get; private set; }

    public int Replays { get; private set; }

    /// <summary>How many of each finish were played.</summary>
    public SortedDictionary<string, int> Finishes { get; } = [];

    public int Offers { get; set; }

    public int ChestBoxes { get; set; }

    public int Chests { get; set; }

    public int CalendarDays { get; set; }

    public int Missions { get; set; }

    public int Skins { get; set; }

    public int Days { get; set; }

    public int Ads { get; set; }

    public void Won(bool isReplay, string? finish)
    {
        if (isReplay)
        {
            Replays++;
        }
        else
        {
            Levels++;
        }

        if (finish is not null)
        {
            // A finish not seen before counts from 0, so its first win stores 1.
            Finishes[finish] = Finishes.GetValueOrDefault(finish) + 1;
        }
    }

    /// <summary>
    /// Finishes print in key order, as "A=2 B=1", whatever order they were played in.
    /// </summary>
    public override string ToString() =>
        $"{Levels} levels and {Replays} replays won, finishes {string.Join(" ", Finishes.Select(f => $"{f.Key}={f.Value}"))}, "
        + $"{Offers} offers taken, {ChestBoxes} chest boxes, {Chests} chests, {CalendarDays} calendar days, "
        + $"{Missions} missions, {Skins} skins, {Ads} ads, {Days} days";
}
