using System.Globalization;

namespace Fendral.Game.Rewards.Missions;

/// <summary>
/// Reads the table of missions: a header, then a line a day, with tabs between its name, its goals and its own prize.
/// Each of those is written <c>kind.target.name.crystals.product.group</c>.
/// </summary>
public static class DailyMissionsParser
{
    /// <exception cref="FormatException">The table is malformed, or has a day that cannot be played.</exception>
    public static MissionsForDayContainerImpl Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var table = new MissionsForDayContainerImpl { MissionsForDay = [.. lines.Skip(1).Select(ParseDay)] };
        return table.IsPlayable() ? table : throw new FormatException("The table of missions cannot be played.");
    }

    private static MissionForDay ParseDay(string line)
    {
        if (line.Split('\t') is not [var name, .. var goals, var last])
        {
            throw new FormatException($"\"{line}\" is not a day of missions.");
        }

        var prize = ParseMission(last);
        return new MissionForDay
        {
            CurrentMissionName = name,
            MissionsList = [.. goals.Select(ParseMission)],
            CurrencyId = prize.CurrencyId,
            RewardCount = prize.RewardCount,
            ProductId = prize.ProductId,
            GroupId = prize.GroupId,
        };
    }

    private static Mission ParseMission(string cell) =>
        cell.Split('.') is [var kind, var target, var name, var reward, var product, var group]
            ? new Mission
            {
                CurrencyId = Number(kind),
                FinishValue = Number(target),
                CurrentMissionName = name + target,
                RewardCount = Number(reward),
                ProductId = Number(product),
                GroupId = group.Trim(),
            }
            : throw new FormatException($"\"{cell}\" is not a mission.");

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
