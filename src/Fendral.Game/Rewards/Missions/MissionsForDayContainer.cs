using System.Text.Json.Serialization;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The cycle of days, of which one is current.</summary>
public interface MissionsForDayContainer
{
    MissionForDay CurrentMissionsForDay { get; }

    /// <summary>Resets the current day, for its next turn, and moves on.</summary>
    void NextMissionsDay();
}

public sealed class MissionsForDayContainerImpl : MissionsForDayContainer
{
    public IReadOnlyList<MissionForDay> MissionsForDay { get; init; } = [];

    public int NumberMissionsDay { get; set; }

    [JsonIgnore]
    public MissionForDay CurrentMissionsForDay => MissionsForDay[NumberMissionsDay];

    public void NextMissionsDay()
    {
        CurrentMissionsForDay.ClearProgress();
        NumberMissionsDay = (NumberMissionsDay + 1) % MissionsForDay.Count;
    }

    /// <summary>
    /// Gives every day that still counts rings, which the game has not got, the goals of the authored day of its
    /// name (or, failing that, of its place). The days' own progress and prizes stay.
    /// </summary>
    public void RetireRings(MissionsForDayContainerImpl authored)
    {
        foreach (var (day, index) in MissionsForDay.Select((day, index) => (day, index)))
        {
            if (day.MissionsList.Any(goal => goal.CurrencyId == (int)ValueType.Balls)
                && (authored.MissionsForDay.FirstOrDefault(shipped => shipped.CurrentMissionName == day.CurrentMissionName)
                    ?? authored.MissionsForDay.ElementAtOrDefault(index)) is { } shipped)
            {
                day.TakeGoals(shipped);
            }
        }
    }

    /// <summary>Whether every day can be shown and played. In a stored copy anything may be missing.</summary>
    public bool IsPlayable() =>
        MissionsForDay?.ElementAtOrDefault(NumberMissionsDay) is { } current
        && StoredDate.FromBinary(current.DateStart) is not null
        && MissionsForDay.All(day => day is { MissionsList.Count: MissionForDay.GoalsCount }
            && IsPlayable(day)
            && day.MissionsList.All(IsPlayable));

    private static bool IsPlayable(IMission? mission) =>
        mission is { CurrentValue: >= 0, FinishValue: > 0, RewardCount: >= 0 }
        && mission is { GroupId: not null, CurrentMissionName: not null }
        && mission.CurrentValue <= mission.FinishValue
        && Enum.IsDefined((ValueType)mission.CurrencyId);
}
