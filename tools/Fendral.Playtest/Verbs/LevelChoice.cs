using System.Text.RegularExpressions;
using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Verbs;

/// <summary>The options by which a verb is told which levels to take.</summary>
internal static class LevelChoice
{
    public const string Usage = "[--level L | --from L --to L | --match FILE-PATTERN]";

    public static int[] Read(Arguments arguments)
    {
        var only = arguments.Number<int>("--level");
        var from = only ?? arguments.Number<int>("--from") ?? 1;
        var to = only ?? arguments.Number<int>("--to") ?? int.MaxValue;
        var pattern = arguments.Text("--match");
        int[] levels =
        [
            .. Campaign.Levels.Where(level => level >= from && level <= to
                && (pattern is null || !Campaign.IsRush(level) && Regex.IsMatch(Campaign.FileOf(level), pattern))),
        ];
        return levels.Length > 0 ? levels : throw new PlaytestException("There is no such level.");
    }

    /// <summary>Which of the two level sets is played: 0 for the first, 1 for the second.</summary>
    public static int ReadSet(Arguments arguments) => (arguments.Number<int>("--set") ?? 0) is var set and (0 or 1)
        ? set
        : throw new PlaytestException("--set takes 0 for the first level set or 1 for the second.");
}
