namespace Fendral.Game.Localization;

/// <summary>
/// The places in the main canvas's list of plain labels that the binder writes, named after the label that each
/// layout hands in for it. The numbers are the binder's addresses and never change.
/// </summary>
public enum CaptionPlace
{
    StartTapToStart = 0,
    StartShop = 2,
    StartMissions = 3,
    FailTitle = 10,

    /// <summary>The fail screen's place for a refusal. The fail screen has none, so the calendar's fills it.</summary>
    CalendarNoThanks = 11,
    FailSkip = 12,
    FailRestart = 13,
    FinalTitle = 18,
    FinalNoThanks = 19,
    FinalGet = 20,
    FinalNext = 21,
    ChestBoxTitle = 23,
    ChestBoxAdsOpen = 25,
    ChestBoxNoThanks = 26,
    ChestBoxFreeOpen = 27,
    ChestBoxPickUp = 28,
    ChestRoomTitle = 29,
    ChestRoomPrizeTag = 30,
    ChestRoomGetKeys = 31,
    ChestRoomNoThanks = 32,
    ChestRoomNext = 33,

    /// <summary>The start screen adds the level's number to the word that the binder writes here.</summary>
    TopBarLevel = 35,
    MissionsTitle = 59,
    MapMissions = 60,
    MissionsMainClaim = 61,
    MissionsFirstSkip = 66,
    MissionsFirstClaim = 67,
    MissionsSecondSkip = 71,
    MissionsSecondClaim = 72,
    MissionsThirdSkip = 76,
    MissionsReset = 78,
    CalendarTitle = 79,
    CalendarClaim = 82,
    CalendarNextDay = 83,
    CalendarRewardTitle = 84,
    CalendarRewardClaim = 86,
    SettingsTitle = 96,
    SettingsSound = 97,
    SettingsVibration = 98,
    ConsentHead = 100,
    SettingsPrivacy = 111,
    ConsentContinue = 112,
}
