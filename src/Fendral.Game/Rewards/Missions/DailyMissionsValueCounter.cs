/*
 * Translates what happens in a level into calls on DailyMissions, with the enum's number as the
 * kind of goal.
 */
namespace Fendral.Game.Rewards.Missions;

/// <summary>What a daily mission counts.</summary>
public enum ValueType
{
    /// <summary>
    /// The numbers, from 0 here, are stored in each goal and index the titles, so the order must
    /// stay.
    /// </summary>
    Level,
    Key,
    Balls,
    LevelsInRow,
    CompleteAllMissions,
    LevelThreeStars,
}

/// <summary>How the events of a level feed the daily missions.</summary>
public interface DailyMissionsValueCounter
{
    void SetValue(ValueType valueType, int value);

    void SetFinishLevel();

    void SetFailLevel();
}

public sealed class DailyMissionsValueCounterImpl(DailyMissions missions) : DailyMissionsValueCounter
{
    public void SetValue(ValueType valueType, int value) => missions.SetValue((int)valueType, value);

    public void SetFinishLevel()
    {
        // One won level counts for both kinds.
        SetValue(ValueType.LevelsInRow, 1);
        SetValue(ValueType.Level, 1);
    }

    public void SetFailLevel() => missions.ClearValue((int)ValueType.LevelsInRow);
}
