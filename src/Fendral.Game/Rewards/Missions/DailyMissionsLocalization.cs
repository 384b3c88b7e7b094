using Fendral.Game.Localization;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The missions' titles, in which an asterisk stands for the target.</summary>
public interface DailyMissionsLocalization
{
    string GetMissionName(int idTask);

    /// <summary>The title with its target written in, in the words that the language uses for that number.</summary>
    string GetMissionTitle(int idTask, int target);
}

public sealed class DailyMissionsLocalizationImpl(LocalizedDailyMissionTask tasks) : DailyMissionsLocalization
{
    public string GetMissionName(int idTask) => idTask >= 0 && idTask < tasks.TasksName.Count
        ? tasks.TasksName[idTask]
        : throw RuntimeUtils.LogAndCrash($"Non-existent id: {idTask}");

    public string GetMissionTitle(int idTask, int target) => tasks.WithCount(GetMissionName(idTask), target);
}

/// <summary>A title for each <see cref="ValueType"/>, in its order, and how a count is written into one.</summary>
public interface LocalizedDailyMissionTask
{
    IReadOnlyList<string> TasksName { get; }

    string WithCount(string title, int count);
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

    public string WithCount(string title, int count) => texts.WithCount(title, count);
}
