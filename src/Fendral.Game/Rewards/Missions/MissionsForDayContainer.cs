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
