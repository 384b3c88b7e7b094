using Fendral.Game.Localization;

namespace Fendral.Game.Shell.Composition;

/// <summary>
/// Lays out the main canvas's lists of labels, as an editor would: each label that the binder writes at its place,
/// every other label of the canvas in the places between, in the order in which they are met.
/// </summary>
public static class CanvasTexts
{
    /// <summary>Under the screens' object, by the names of the screens' own objects.</summary>
    private static readonly (int Position, string Path)[] Addressed =
    [
        (0, "StartScreen/ButtonStartGame/Caption"),
        (2, "StartScreen/ShopButton/Face/Plate/Caption"),
        (3, "StartScreen/DailyButton/Face/Plate/Caption"),
        (10, "FailScreen/ImageLevelFailed/Ribbon/Title"),

        // The fail screen has no refusal of its own; the daily bonus's takes its place.
        (11, "DailyBonus/DayliBonus/Body/Panel/NoThanksButton/Face/Caption"),
        (12, "FailScreen/SkipButton/Face/Caption"),
        (13, "FailScreen/RestartButton/Face/Caption"),
        (18, "FinalScreen/LevelCompleted/Ribbon/Title"),
        (19, "FinalScreen/ButtonNoThanks/Face/Caption"),
        (20, "FinalScreen/ButtonGetX/Face/Caption"),
        (21, "FinalScreen/ButtonNextLevel/Face/Caption"),
        (23, "ChestBoxScreen/PanelTitle/Title"),
        (25, "ChestBoxScreen/ButtonAdsOpen/Face/Caption"),
        (26, "ChestBoxScreen/ButtonNoThanks/Face/Caption"),
        (27, "ChestBoxScreen/ButtonFreeOpen/Face/Caption"),
        (28, "ChestBoxScreen/ButtonPickUp/Face/Caption"),
        (29, "ChestRoomScreen/PanelTitle/Title"),
        (30, "ChestRoomScreen/ChestRoomHandler/PrizeTag/Text"),
        (31, "ChestRoomScreen/ButtonGetKeys/Face/Caption"),
        (32, "ChestRoomScreen/ButtonNoThanks/Face/Caption"),
        (33, "ChestRoomScreen/ButtonNext/Face/Caption"),

        // The start screen adds the level's number to it.
        (35, "ReusableUI/TextLevelNumber"),
        (59, "DailyMissions/DailyMissionPopup/TitlePanel/Ribbon/Title"),
        (60, "LevelMapScreen/View/Dock/BottomPanel/ButtonDailyMission/Face/Plate/Caption"),
        (61, "DailyMissions/DailyMissionPopup/MissionPanelMainPrize/MissionProgress/ClaimButton/Face/Caption"),
        (66, "DailyMissions/DailyMissionPopup/MissionPanel1/MissionProgress/Progress/AdsPanelActive/Caption"),
        (67, "DailyMissions/DailyMissionPopup/MissionPanel1/MissionProgress/ClaimButton/Face/Caption"),
        (71, "DailyMissions/DailyMissionPopup/MissionPanel2/MissionProgress/Progress/AdsPanelActive/Caption"),
        (72, "DailyMissions/DailyMissionPopup/MissionPanel2/MissionProgress/ClaimButton/Face/Caption"),
        (76, "DailyMissions/DailyMissionPopup/MissionPanel3/MissionProgress/Progress/AdsPanelActive/Caption"),
        (78, "DailyMissions/DailyMissionPopup/ResetMissionButton/Face/Caption"),
        (79, "DailyBonus/DayliBonus/Body/Panel/Ribbon/Title"),
        (82, "DailyBonus/DayliBonus/Body/Panel/ClaimButton/Face/Caption"),
        (83, "DailyBonus/DayliBonus/Body/Panel/RewardButton/Face/Caption"),
        (84, "DailyBonus/DailyRewardPopup/Stage/Ribbon/Title"),
        (86, "DailyBonus/DailyRewardPopup/Stage/DailyRewardPopupClaimButton/Face/Caption"),
        (96, "Settings/PanelSettingsWindow/Panel/Ribbon/Title"),
        (97, "Settings/PanelSettingsWindow/Panel/ToggleSound/TextSound"),
        (98, "Settings/PanelSettingsWindow/Panel/ToggleHaptic/TextHaptic"),
        (100, "GDPR/PanelGDPRWindow/TextHead"),
        (111, "Settings/PanelSettingsWindow/Panel/ButtonGDPR/Face/Caption"),
        (112, "GDPR/PanelGDPRWindow/ButtonPlay/Face/Caption"),
    ];

    private const string ConsentText = "GDPR/PanelGDPRWindow/Well/TextRich";

    public static void Arrange(SimpleLocalization localization, Transform screens)
    {
        localization.GetAllChildren(localization.Transform);
        var addressed = Addressed.ToDictionary(
            address => address.Position, address => screens.RequireChildAndComponent<Label>(address.Path));
        var others = new Queue<Label>(localization.AllTextComponents.OfType<Label>().Except(addressed.Values));
        var places = Math.Max(addressed.Keys.Max() + 1, addressed.Count + others.Count);

        localization.AllTextComponents.Clear();
        localization.AllTextComponents.AddRange(Enumerable.Range(0, places).Select(position =>
            addressed.GetValueOrDefault(position) ?? others.DequeueOrDefault()));

        var consent = screens.RequireChildAndComponent<RichText>(ConsentText);
        localization.AllRichTextComponents.Remove(consent);
        localization.AllRichTextComponents.Insert(0, consent);
    }

    private static Label? DequeueOrDefault(this Queue<Label> labels) => labels.TryDequeue(out var label) ? label : null;
}
