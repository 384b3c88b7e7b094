namespace Fendral.Game.Shell;

/// <summary>
/// Everything that is remembered between scenes and runs. Setters save at once, except those of the IQ, the sprint,
/// the postponed popups and <see cref="ShowLevelMap"/>, which go out with the next save.
/// </summary>
public interface GameProperties : ScreenProperties, Awakable
{
    /// <summary>True on the very first run, until this object has been woken.</summary>
    bool FirstRunning { get; }

    /// <summary>Whether the next scene opens on the level map.</summary>
    bool ShowLevelMap { get; set; }

    /// <summary>A fresh copy: a change is stored by assigning the list back.</summary>
    List<ErasedObject> ErasedObjectStatusList { get; set; }

    /// <summary>A fresh copy, with level 1 first: a change is stored by assigning the list back.</summary>
    List<LevelsStatus> LevelStatusList { get; set; }

    /// <summary>When the running cooldown for a new life began.</summary>
    DateTime StartTimerDate { get; set; }

    /// <summary>Whole seconds since <see cref="StartTimerDate"/>; negative if the clock was set back.</summary>
    int TimeAbsence { get; }

    DateTime TimeForLastUpdateRatingTableValue { get; set; }

    /// <summary>The erasers held.</summary>
    int AmountRubbers { get; set; }

    int AmountHints { get; set; }

    /// <summary>The level at which hints and erasers were last given.</summary>
    int LastLevelOfPresent { get; set; }

    int NotShowGuideErasingRubber { get; set; }

    bool EraserRubberGuideIsShown { get; set; }

    bool HintGuideIsShown { get; set; }

    /// <summary>The level picked on the map for a replay, or 0.</summary>
    int SelectedLevel { get; set; }

    int StarsAmount { get; set; }

    int LivesAmount { get; set; }

    int HintsLifeAmount { get; set; }

    /// <summary>The length of the running cooldown, in seconds.</summary>
    int CooldownForNewLife { get; set; }

    bool DailyBonusPostpone { get; set; }

    bool DailyMissionsPostpone { get; set; }

    int LastLevelIndexShopClick { get; set; }

    string WorldRankingTableValue { get; set; }

    string WorldRankingPlayerValue { get; set; }

    int CurrentSkinPointsId { get; }

    int CurrentSkinBallsId { get; }

    int CurrentSkinRopeId { get; }

    int CurrentBackgroundId { get; }

    int CurrentIqCount { get; }

    int CurrentGameSprint { get; }

    void SetCurrentSkinPointsId(int skinPointsId);

    void SetCurrentSkinBallsId(int skinBallsId);

    void SetCurrentSkinRopeId(int skinRopeId);

    void SetCurrentBackgroundId(int backgroundId);

    void SetCurrentIqCount(int count);

    void SetCurrentGameSprint(int sprintNumber);

    bool IsKeyCollected(int level);

    void SetKeyCollected(int level);

    bool GetPopupPostponeStatus(string popupName);

    void SetPopupPostponeStatus(string popupName, bool isPostpone);

    /// <summary>A chest box has fallen due and its prize is not yet taken or declined. Saved at once.</summary>
    bool IsChestBoxOwed { get; set; }

    /// <summary>
    /// The level whose win is settled and from which the player has not yet gone on, or 0. If the game is closed in
    /// between, the next start goes on from it. Saved at once.
    /// </summary>
    int WonLevel { get; set; }
}
