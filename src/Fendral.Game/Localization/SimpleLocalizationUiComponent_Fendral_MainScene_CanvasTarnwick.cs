namespace Fendral.Game.Localization;

/// <summary>
/// Writes the main canvas's fixed labels in the device's language, by their places in the lists of the
/// <see cref="SimpleLocalization"/> beside it. The layouts hand it those labels through <see cref="CanvasCaptions"/> and
/// leave their texts to it; the labels that it does not address keep the texts they were given.
/// </summary>
public sealed class SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick : Component
{
    private static readonly (CaptionPlace Place, Func<ILocalizedGame, string> Key)[] PlainLabels =
    [
        (CaptionPlace.StartTapToStart, texts => texts.TapToStart),
        (CaptionPlace.StartShop, texts => texts.Shop),
        (CaptionPlace.StartMissions, texts => texts.DailyMissions),
        (CaptionPlace.FailTitle, texts => texts.LevelFailed),
        (CaptionPlace.CalendarNoThanks, texts => texts.NoThanks),
        (CaptionPlace.FailSkip, texts => texts.Skip),
        (CaptionPlace.FailRestart, texts => texts.Restart),
        (CaptionPlace.FinalTitle, texts => texts.LevelCompleted),
        (CaptionPlace.FinalNoThanks, texts => texts.NoThanks),
        (CaptionPlace.FinalGet, texts => texts.Get),
        (CaptionPlace.FinalNext, texts => texts.Next),
        (CaptionPlace.ChestBoxTitle, texts => texts.FreeGift),
        (CaptionPlace.ChestBoxAdsOpen, texts => texts.Open),
        (CaptionPlace.ChestBoxNoThanks, texts => texts.NoThanks),
        (CaptionPlace.ChestBoxFreeOpen, texts => texts.Open),
        (CaptionPlace.ChestBoxPickUp, texts => texts.PickUp),
        (CaptionPlace.ChestRoomTitle, texts => texts.ChestRoom),
        (CaptionPlace.ChestRoomPrizeTag, texts => texts.SpecialPrize),
        (CaptionPlace.ChestRoomGetKeys, texts => texts.GetThreeKey),
        (CaptionPlace.ChestRoomNoThanks, texts => texts.NoThanks),
        (CaptionPlace.ChestRoomNext, texts => texts.Next),
        (CaptionPlace.TopBarLevel, texts => texts.Level),
        (CaptionPlace.MissionsTitle, texts => texts.DailyMissions),
        (CaptionPlace.MapMissions, texts => texts.DailyMissions),
        (CaptionPlace.MissionsMainClaim, texts => texts.Claim),
        (CaptionPlace.MissionsFirstSkip, texts => texts.Skip),
        (CaptionPlace.MissionsFirstClaim, texts => texts.Claim),
        (CaptionPlace.MissionsSecondSkip, texts => texts.Skip),
        (CaptionPlace.MissionsSecondClaim, texts => texts.Claim),
        (CaptionPlace.MissionsThirdSkip, texts => texts.Skip),
        (CaptionPlace.MissionsReset, texts => texts.Reset),
        (CaptionPlace.CalendarTitle, texts => texts.DailyBonus),
        (CaptionPlace.CalendarClaim, texts => texts.Claim),
        (CaptionPlace.CalendarNextDay, texts => texts.NextDay),
        (CaptionPlace.CalendarRewardTitle, texts => texts.YourReward),
        (CaptionPlace.CalendarRewardClaim, texts => texts.Claim),
        (CaptionPlace.SettingsTitle, texts => texts.Settings),
        (CaptionPlace.SettingsSound, texts => texts.Sound),
        (CaptionPlace.SettingsVibration, texts => texts.Vibration),
        (CaptionPlace.ConsentHead, texts => texts.DataProtection),
        (CaptionPlace.SettingsPrivacy, texts => texts.PrivacyNotice),
        (CaptionPlace.ConsentContinue, texts => texts.Continue),
    ];

    private List<Label?> _textComponents = [];
    private List<RichText> _richTextComponents = [];

    /// <summary>The places that it writes, in ascending order.</summary>
    public static IEnumerable<CaptionPlace> Places => PlainLabels.Select(label => label.Place);

    public static IEnumerable<int> Positions => Places.Select(place => (int)place);

    /// <summary>What it writes at a place. A layout that measures its caption while it builds asks for it here.</summary>
    public static string TextAt(CaptionPlace place, ILocalizedGame texts) =>
        PlainLabels.Single(label => label.Place == place).Key(texts);

    /// <summary>
    /// Once per scene, while the object graph is built. Lists too short for its places are broken setup: it stops
    /// at the first place that it cannot write, keeping what it has written.
    /// </summary>
    public void Localization()
    {
        var texts = TarnwickGameL10NFactory.Create();
        var lists = SceneObject.Get<SimpleLocalization>()
            ?? throw new InvalidOperationException($"No {nameof(SimpleLocalization)} beside the binder.");
        (_textComponents, _richTextComponents) = (lists.AllTextComponents, lists.AllRichTextComponents);
        foreach (var (place, key) in PlainLabels)
        {
            _textComponents[(int)place]!.Text = key(texts);
        }

        _richTextComponents[0].Markup = texts.AcceptTerms;
    }
}
