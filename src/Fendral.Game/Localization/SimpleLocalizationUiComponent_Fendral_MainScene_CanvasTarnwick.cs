namespace Fendral.Game.Localization;

/// <summary>
/// Writes the main canvas's fixed labels in the device's language, by their places in the lists of the
/// <see cref="SimpleLocalization"/> beside it. The labels that it does not address keep the texts they were given.
/// </summary>
public sealed class SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick : Component
{
    private static readonly (int Position, Func<ILocalizedGame, string> Key)[] PlainLabels =
    [
        (0, texts => texts.TapToStart),
        (2, texts => texts.Shop),
        (3, texts => texts.DailyMissions),
        (10, texts => texts.LevelFailed),
        (11, texts => texts.NoThanks),
        (12, texts => texts.Skip),
        (13, texts => texts.Restart),
        (18, texts => texts.LevelCompleted),
        (19, texts => texts.NoThanks),
        (20, texts => texts.Get),
        (21, texts => texts.Next),
        (23, texts => texts.FreeGift),
        (25, texts => texts.Open),
        (26, texts => texts.NoThanks),
        (27, texts => texts.Open),
        (28, texts => texts.PickUp),
        (29, texts => texts.ChestRoom),
        (30, texts => texts.SpecialPrize),
        (31, texts => texts.GetThreeKey),
        (32, texts => texts.NoThanks),
        (33, texts => texts.Next),
        (35, texts => texts.Level),
        (59, texts => texts.DailyMissions),
        (60, texts => texts.DailyMissions),
        (61, texts => texts.Claim),
        (66, texts => texts.Skip),
        (67, texts => texts.Claim),
        (71, texts => texts.Skip),
        (72, texts => texts.Claim),
        (76, texts => texts.Skip),
        (78, texts => texts.Reset),
        (79, texts => texts.DailyBonus),
        (82, texts => texts.Claim),
        (83, texts => texts.NextDay),
        (84, texts => texts.YourReward),
        (86, texts => texts.Claim),
        (96, texts => texts.Settings),
        (97, texts => texts.Sound),
        (98, texts => texts.Vibration),
        (100, texts => texts.DataProtection),
        (111, texts => texts.PrivacyNotice),
        (112, texts => texts.Continue),
    ];

    private List<Label?> _textComponents = [];
    private List<RichText> _richTextComponents = [];

    /// <summary>The places that it writes, in ascending order.</summary>
    public static IEnumerable<int> Positions => PlainLabels.Select(label => label.Position);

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
        foreach (var (position, key) in PlainLabels)
        {
            _textComponents[position]!.Text = key(texts);
        }

        _richTextComponents[0].Markup = texts.AcceptTerms;
    }
}
