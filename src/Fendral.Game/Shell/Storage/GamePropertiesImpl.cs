/*
 * Maps the game's remembered state onto keys of the preference store, on top of the screen
 * properties it inherits. Plain values pass straight through, lists are stored as JSON inside a
 * wrapper record, and dates go through StoredDate. Reading supplies the fallback for whatever is
 * missing or damaged, so callers get usable values without checking. Writing goes through
 * Stored.Save where the value must be saved at once, and through a bare Preferences.SetInt where
 * it may wait for the next save.
 */
namespace Fendral.Game.Shell;

/// <summary>A view of the preference store that caches nothing. Its keys are the format of saved games.</summary>
public sealed class GamePropertiesImpl : ScreenPropertiesImpl, GameProperties
{
    /// <summary>
    /// Applies only while nothing is stored; a player who has used up all lives has a stored 0 and
    /// keeps it.
    /// </summary>
    public const int DefaultLivesAmount = 100;
    public const int DefaultHintsLifeAmount = 3;

    /// <summary>
    /// These keys share one store with those of the base class, so a new one must differ from both
    /// sets. Changing a key makes the value saved under the old one unreachable.
    /// </summary>
    private const string AmountRubbersKey = "AmountRubbers";
    private const string AmountHintsKey = "AmountHints";
    private const string LastLevelOfPresentKey = "LastLevelOfPresent";
    private const string NotShowGuideErasingRubberKey = "NotShowGuideErasingRubber";
    private const string EraserRubberGuideIsShownKey = "EraserRubberGuide";
    private const string HintGuideIsShownKey = "HintGuide";
    private const string SelectedLevelKey = "SelectedLevel";
    private const string StarsAmountKey = "StarsAmount";
    private const string LivesAmountKey = "LivesAmount";
    private const string HintsLifeAmountKey = "HintsLifeAmount";
    private const string CooldownForNewLifeKey = "CooldownForNewLife";
    private const string DailyBonusPostponeKey = "DailyBonusPostpone";
    private const string DailyMissionsPostponeKey = "DailyMissionsPostpone";
    private const string LastLevelIndexShopClickKey = "LastLevelIndexShopClick";
    private const string WorldRankingTableValueKey = "WorldRankingTableValue";
    /// <summary>
    /// The text differs from the property name, as it does for the two date keys and the level list
    /// below. The text here is what finds the saved value, so it must not be brought into line with
    /// the property.
    /// </summary>
    private const string WorldRankingPlayerValueKey = "WorldRankingTablePlayerValue";
    private const string SkinPointsIdKey = "SkinPointsId";
    private const string SkinBallsIdKey = "SkinBallsId";
    private const string SkinRopeIdKey = "SkinRopeId";
    private const string BackgroundIdKey = "BackgroundId";
    private const string IqCountKey = "IqCount";
    private const string GameSprintKey = "GameSprint";
    private const string FirstRunningKey = "FirstRunning";
    private const string ShowLevelMapKey = "ShowLevelMap";
    private const string ErasedObjectsKey = "ErasedObjects";
    private const string LevelMapStarsKey = "LevelMapStars";
    private const string StartTimerDateKey = "ExitTime";
    private const string RatingTableUpdateKey = "TimeForLastUpdateTableValueF";
    /// <summary>
    /// The level number is appended, giving each level a key of its own: level 7 uses
    /// "KeyWasFound7".
    /// </summary>
    private const string KeyCollectedPrefix = "KeyWasFound";
    /// <summary>
    /// The popup's name is appended, so renaming a popup loses its postponed state.
    /// </summary>
    private const string PopupPostponePrefix = "PopupPostponeStatus";
    private const string ChestBoxOwedKey = "ChestBoxOwed";
    private const string WonLevelKey = "WonLevel";

    /// <summary>
    /// A missing flag counts as true, and Awake stores false. Code that needs to know about the
    /// first run must therefore read this before Awake is called; afterwards it is false even
    /// during that run.
    /// </summary>
    public bool FirstRunning => Stored.Flag(FirstRunningKey, fallback: true);

    public bool ShowLevelMap
    {
        get => Preferences.GetInt(ShowLevelMapKey) != 0;
        // Not saved here, only set: the change reaches the disk with whichever save comes next.
        set => Preferences.SetInt(ShowLevelMapKey, value ? 1 : 0);
    }

    public List<ErasedObject> ErasedObjectStatusList
    {
        // A missing record or a missing array gives an empty list. Null entries and entries
        // without an identifier are dropped, which is harmless to the rest because erased objects
        // are not found by position.
        get => [.. (StoredJson.Read<ErasedObjectWrapper>(ErasedObjectsKey)?.Array ?? [])
            .OfType<ErasedObject>()
            .Where(erased => !string.IsNullOrEmpty(erased.Uuid))];
        set => Stored.Save(ErasedObjectsKey, StoredJson.ToText(new ErasedObjectWrapper(value)));
    }

    /// <summary>
    /// A stored list of A, null, C is read as A, Empty, C, so level 3 is still found at index 2.
    /// Dropping the null would give level 2 the result of level 3.
    /// </summary>
    public List<LevelsStatus> LevelStatusList
    {
        // A level is found by its place in the list, so a damaged entry must keep its place.
        get => [.. (StoredJson.Read<LevelsStatusWrapper>(LevelMapStarsKey)?.LevelMapStars ?? [])
            .Select(status => status ?? LevelsStatus.Empty)];
        // Replaces the whole stored list, so the caller must assign every level's entry, not just
        // the changed one.
        set => Stored.Save(LevelMapStarsKey, StoredJson.ToText(new LevelsStatusWrapper(value)));
    }

    public DateTime StartTimerDate
    {
        // With no readable date the cooldown seems to begin at the moment of reading. Nothing is
        // stored by that, so a later read gives a later time.
        get => StoredDate.Read(StartTimerDateKey) ?? Time.Now;
        set => StoredDate.Save(StartTimerDateKey, value);
    }

    /// <summary>
    /// The fraction is cut off, so 59.9 seconds count as 59. A span too long for an int stops at
    /// the largest or smallest int instead of wrapping round to the other sign.
    /// </summary>
    public int TimeAbsence => int.CreateSaturating(StoredDate.Since(StartTimerDateKey).TotalSeconds);

    public DateTime TimeForLastUpdateRatingTableValue
    {
        // With no readable date the earliest possible one is returned, so any time since the last
        // update comes out as very long.
        get => StoredDate.Read(RatingTableUpdateKey) ?? DateTime.MinValue;
        set => StoredDate.Save(RatingTableUpdateKey, value);
    }

    public int AmountRubbers
    {
        get => Preferences.GetInt(AmountRubbersKey);
        set => Stored.Save(AmountRubbersKey, value);
    }

    public int AmountHints
    {
        get => Preferences.GetInt(AmountHintsKey);
        set => Stored.Save(AmountHintsKey, value);
    }

    public int LastLevelOfPresent
    {
        get => Preferences.GetInt(LastLevelOfPresentKey);
        set => Stored.Save(LastLevelOfPresentKey, value);
    }

    public int NotShowGuideErasingRubber
    {
        get => Preferences.GetInt(NotShowGuideErasingRubberKey);
        set => Stored.Save(NotShowGuideErasingRubberKey, value);
    }

    public bool EraserRubberGuideIsShown
    {
        get => Stored.Flag(EraserRubberGuideIsShownKey);
        set => Stored.Save(EraserRubberGuideIsShownKey, value);
    }

    public bool HintGuideIsShown
    {
        get => Stored.Flag(HintGuideIsShownKey);
        set => Stored.Save(HintGuideIsShownKey, value);
    }

    public int SelectedLevel
    {
        get => Preferences.GetInt(SelectedLevelKey);
        // Storing 0 clears the choice, and 0 is also what a store without this key gives.
        set => Stored.Save(SelectedLevelKey, value);
    }

    public int StarsAmount
    {
        get => Preferences.GetInt(StarsAmountKey);
        set => Stored.Save(StarsAmountKey, value);
    }

    public int LivesAmount
    {
        // The fallback is given here because GetInt would otherwise yield 0, which would start a
        // new player without lives.
        get => Preferences.GetInt(LivesAmountKey, DefaultLivesAmount);
        set => Stored.Save(LivesAmountKey, value);
    }

    public int HintsLifeAmount
    {
        get => Preferences.GetInt(HintsLifeAmountKey, DefaultHintsLifeAmount);
        set => Stored.Save(HintsLifeAmountKey, value);
    }

    public int CooldownForNewLife
    {
        get => Preferences.GetInt(CooldownForNewLifeKey);
        set => Stored.Save(CooldownForNewLifeKey, value);
    }

    public bool DailyBonusPostpone
    {
        get => Stored.Flag(DailyBonusPostponeKey);
        set => Stored.Save(DailyBonusPostponeKey, value);
    }

    public bool DailyMissionsPostpone
    {
        get => Stored.Flag(DailyMissionsPostponeKey);
        set => Stored.Save(DailyMissionsPostponeKey, value);
    }

    public int LastLevelIndexShopClick
    {
        get => Preferences.GetInt(LastLevelIndexShopClickKey);
        set => Stored.Save(LastLevelIndexShopClickKey, value);
    }

    public string WorldRankingTableValue
    {
        get => Preferences.GetString(WorldRankingTableValueKey);
        set => Stored.Save(WorldRankingTableValueKey, value);
    }

    public string WorldRankingPlayerValue
    {
        get => Preferences.GetString(WorldRankingPlayerValueKey);
        set => Stored.Save(WorldRankingPlayerValueKey, value);
    }

    public int CurrentSkinPointsId => Preferences.GetInt(SkinPointsIdKey);

    public int CurrentSkinBallsId => Preferences.GetInt(SkinBallsIdKey);

    public int CurrentSkinRopeId => Preferences.GetInt(SkinRopeIdKey);

    public int CurrentBackgroundId => Preferences.GetInt(BackgroundIdKey);

    public int CurrentIqCount => Preferences.GetInt(IqCountKey);

    public int CurrentGameSprint => Preferences.GetInt(GameSprintKey);

    /// <summary>
    /// Ends the first run for good, since the flag is saved at once. Calling it again changes
    /// nothing.
    /// </summary>
    public void Awake() => Stored.Save(FirstRunningKey, false);

    public void SetCurrentSkinPointsId(int skinPointsId) => Stored.Save(SkinPointsIdKey, skinPointsId);

    public void SetCurrentSkinBallsId(int skinBallsId) => Stored.Save(SkinBallsIdKey, skinBallsId);

    public void SetCurrentSkinRopeId(int skinRopeId) => Stored.Save(SkinRopeIdKey, skinRopeId);

    public void SetCurrentBackgroundId(int backgroundId) => Stored.Save(BackgroundIdKey, backgroundId);

    /// <summary>
    /// Set without a save, like the sprint below; a caller that needs the value on disk must see to
    /// a save itself.
    /// </summary>
    public void SetCurrentIqCount(int count) => Preferences.SetInt(IqCountKey, count);

    public void SetCurrentGameSprint(int sprintNumber) => Preferences.SetInt(GameSprintKey, sprintNumber);

    public bool IsKeyCollected(int level) => Stored.Flag(KeyCollectedPrefix + level);

    /// <summary>
    /// Only ever stores true, so a collected key stays collected as far as this class is concerned.
    /// </summary>
    public void SetKeyCollected(int level) => Stored.Save(KeyCollectedPrefix + level, true);

    public bool GetPopupPostponeStatus(string popupName) => Stored.Flag(PopupPostponePrefix + popupName);

    public void SetPopupPostponeStatus(string popupName, bool isPostpone) =>
        Preferences.SetInt(PopupPostponePrefix + popupName, isPostpone ? 1 : 0);

    public bool IsChestBoxOwed
    {
        get => Stored.Flag(ChestBoxOwedKey);
        // Saved at once, so a prize that is owed is still owed if the game is closed before it is
        // taken.
        set => Stored.Save(ChestBoxOwedKey, value);
    }

    public int WonLevel
    {
        get => Preferences.GetInt(WonLevelKey);
        // The win has to outlast a closed game, so this is saved at once; storing 0 marks that the
        // player has gone on.
        set => Stored.Save(WonLevelKey, value);
    }
}
