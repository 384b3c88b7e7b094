using Fendral.Game.Localization;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The missions' titles, in which an asterisk stands for the target.</summary>
public interface DailyMissionsLocalization
{
    string GetMissionName(int idTask);
}

public sealed class DailyMissionsLocalizationImpl(LocalizedDailyMissionTask tasks) : DailyMissionsLocalization
{
    public string GetMissionName(int idTask) => idTask >= 0 && idTask < tasks.TasksName.Count
        ? tasks.TasksName[idTask]
        : throw RuntimeUtils.LogAndCrash($"Non-existent id: {idTask}");
}

/// <summary>A title for each <see cref="ValueType"/>, in its order.</summary>
public interface LocalizedDailyMissionTask
{
    IReadOnlyList<string> TasksName { get; }
}

public sealed class DailyMissionsGameLocalization(ILocalizedGame texts) : LocalizedDailyMissionTask
{
    public IReadOnlyList<string> TasksName { get; } =
    [
        texts.LevelEnded,
        texts.CollectKey,
        texts.CollectRing,
        texts.LevelWithoutFail,
        texts.CompleteAllMissions,
        texts.LevelThreeStars,
    ];
}
