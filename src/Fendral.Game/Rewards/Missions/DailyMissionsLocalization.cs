using Fendral.Game.Localization;

namespace Fendral.Game.Rewards.Missions;

/// <summary>The missions' titles, in which an asterisk stands for the target.</summary>
public interface DailyMissionsLocalization
{
    string GetMissionName(int idTask);
}

public sealed class DailyMissionsGameLocalization(ILocalizedGame texts) : DailyMissionsLocalization
{
    public string GetMissionName(int idTask) => (ValueType)idTask switch
    {
        ValueType.Level => texts.LevelEnded,
        ValueType.Key => texts.CollectKey,
        ValueType.Balls => texts.CollectRing,
        ValueType.LevelsInRow => texts.LevelWithoutFail,
        ValueType.CompleteAllMissions => texts.CompleteAllMissions,
        ValueType.LevelThreeStars => texts.LevelThreeStars,
        _ => throw RuntimeUtils.LogAndCrash($"Non-existent id: {idTask}"),
    };
}
