/*
 * Checks how a chosen language reaches the texts and labels on the screen. Start launches a game
 * in a given language with a scene callback, and the tests then read the two text factories or the
 * labels that SimpleLocalization has collected. The binder writes by position into
 * AllTextComponents, so GetAllChildren or CanvasTexts.Arrange has to fill that list before the
 * binder's Localization runs. CanvasCaptions ties labels to those positions by reference. The
 * counted Russian titles need no game, as their texts object is made directly.
 */
using Fendral.Desktop.Devices;
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Localization;
using Fendral.Game.Localization.Languages;
using Fendral.Game.Shell.Composition;

namespace Fendral.Tests.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// The two text sources fall back separately: German has its own PLAY but the English TAP TO
    /// START, while Arabic gets English from both. The Chinese cases, Traditional locales included,
    /// share one Simplified text and are the ones that swap the font.
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "TAP TO START", "PLAY", false)]
    [InlineData("ru_RU.UTF-8", "НАЖМИТЕ, ЧТОБЫ НАЧАТЬ", "ИГРАТЬ", false)]
    [InlineData("de_DE.UTF-8", "TAP TO START", "SPIELEN", false)]
    [InlineData("zh_TW.UTF-8", "TAP TO START", "开始游戏", true)]
    [InlineData("zh_CN.UTF-8", "TAP TO START", "开始游戏", true)]
    [InlineData("zh-Hant-HK", "TAP TO START", "开始游戏", true)]
    [InlineData("ar_EG.UTF-8", "TAP TO START", "PLAY", false)]
    public void The_locale_chooses_texts_and_font(string locale, string shown, string packageText, bool usesDefaultFont)
    {
        // The scene callback assigns both labels while the game starts, so they are set by the
        // time Start returns.
        Label plain = null!, rich = null!;
        using var game = Start(LanguageNames.Of(locale), () =>
        {
            var canvas = Canvas.CreateScreen("Canvas");
            var localization = canvas.Add(new SimpleLocalization());
            // The hidden parent proves that hidden labels are collected too: in the Chinese cases
            // this label's font has to change.
            plain = canvas.AddChild("HiddenScreen").Hidden().AddChild("Plain").Add(new Label { Font = Font.Heavy });
            rich = canvas.AddChild("Rich").Add(new Label { Font = Font.Heavy });
            // A RichText beside the label exempts it from the font swap, so it stays Heavy even in
            // Chinese.
            rich.RectTransform.Add(new RichText(rich));
            // This runs last because it has to find both labels already in the tree.
            localization.GetAllChildren(canvas);
        });

        Assert.Equal(shown, TarnwickGameL10NFactory.Create().TapToStart);
        Assert.Equal(packageText, TarnwickL10NFactory.Create().Play);
        Assert.Equal(usesDefaultFont ? SimpleLocalization.GetDefaultFont() : Font.Heavy, plain.Font);
        Assert.Equal(Font.Heavy, rich.Font);
    }

    [Fact]
    public void Every_language_has_its_own_complete_table_with_a_working_privacy_link()
    {
        string[] languages =
        [
            "English", "Russian", "Spanish", "German", "French", "Italian", "Portuguese", "ChineseSimplified",
            "Japanese", "Korean", "Thai",
        ];
        // HashSet.Add returns false for a text it already holds. English goes first, so a language
        // that borrowed the English table is caught on its own turn and named in the message.
        var consentTexts = new HashSet<string>();
        foreach (var language in languages)
        {
            // Disposed at the end of each pass, so one language's game is gone before the next one
            // starts.
            using var game = Start(language, () => { });
            var texts = TarnwickL10NFactory.Create();
            var label = Canvas.CreateScreen("Canvas").Add(new Label());
            label.RectTransform.Add(new RichText(label)).Markup = texts.AcceptTerms;

            // Reflection takes in properties added to the interface later with no change here. The
            // cast requires each of them to be a string.
            Assert.All(typeof(ILocalizedUI).GetProperties(), key => Assert.NotEmpty((string)key.GetValue(texts)!));
            // A leftover '<' would mean that a tag was shown as text instead of being parsed. The
            // link tag has to survive as a span with the id id_1.
            Assert.DoesNotContain('<', label.Text);
            Assert.Contains(label.Spans, span => span.Link == "id_1");
            Assert.True(consentTexts.Add(label.Text), $"{language} falls back to another language.");
        }
    }

    /// <summary>
    /// Compares identity, not content: two Create calls return the same object when the texts are
    /// kept. Spanish tells the factories apart, since the game's texts are made anew while the
    /// package's are kept. Arabic, which has no table of its own, is made anew by both.
    /// </summary>
    [Theory]
    [InlineData("English", true)]
    [InlineData("Russian", true)]
    [InlineData("Spanish", false)]
    [InlineData("Arabic", false)]
    public void Only_english_and_russian_texts_are_kept_for_later_scenes(string language, bool isKept)
    {
        using var game = Start(language, () => { });

        Assert.Equal(isKept, ReferenceEquals(TarnwickGameL10NFactory.Create(), TarnwickGameL10NFactory.Create()));
        Assert.Equal(language != "Arabic", ReferenceEquals(TarnwickL10NFactory.Create(), TarnwickL10NFactory.Create()));
    }

    /// <summary>
    /// With 113 plain labels the binder gets through all its places; with one fewer it runs out of
    /// labels and throws.
    /// </summary>
    [Theory]
    [InlineData(113, true)]
    [InlineData(112, false)]
    public void The_binder_writes_its_places_in_order_and_leaves_the_others(int labels, bool isEnough)
    {
        var binder = new SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick();
        SimpleLocalization localization = null!;
        using var game = Start("Russian", () =>
        {
            var canvas = Canvas.CreateScreen("Canvas");
            localization = canvas.Add(new SimpleLocalization());
            canvas.Add(binder);
            foreach (var place in Enumerable.Range(0, labels))
            {
                canvas.AddChild($"Label{place}").Add(new Label { Text = $"authored {place}" });
            }

            var rich = canvas.AddChild("Rich").Add(new Label { Text = "authored" });
            rich.RectTransform.Add(new RichText(rich));
            localization.GetAllChildren(canvas);
        });

        if (isEnough)
        {
            binder.Localization();
        }
        else
        {
            // ThrowsAny also accepts derived types, such as the ArgumentOutOfRangeException that a
            // list index raises.
            Assert.ThrowsAny<ArgumentException>(binder.Localization);
        }

        // Read after the binder has run, in both cases: what it wrote before throwing stays, so
        // the checks up to place 111 hold for the short canvas too.
        string[] texts = [.. localization.AllTextComponents.Select(label => label!.Text)];
        Assert.Equal("НАЖМИТЕ, ЧТОБЫ НАЧАТЬ", texts[0]);
        Assert.All([11, 19, 26, 32], place => Assert.Equal("НЕТ, СПАСИБО", texts[place]));
        Assert.Equal("КОНФИДЕНЦИАЛЬНОСТЬ", texts[111]);
        Assert.All([1, 4, 9, 14, 17, 22, 24, 34], place => Assert.Equal($"authored {place}", texts[place]));
        // The consent text is written after the labels, so a binder that throws leaves the rich
        // label as authored.
        Assert.Equal(isEnough, localization.AllRichTextComponents[0].Label.Text != "authored");
    }

    /// <summary>
    /// With no scene callback, the labels come from the game's own canvas. The expected list
    /// follows the order of Positions, so a position that is added or moved has to be added or
    /// moved at the same point here.
    /// </summary>
    [Fact]
    public void Every_label_of_the_canvas_that_the_binder_writes_shows_its_own_screens_text_in_russian()
    {
        using var game = new GameDriver(new GameSetup { Language = "Russian" });
        var localization = Scene.FindAll<SimpleLocalization>().Single();
        var texts = TarnwickGameL10NFactory.Create();

        var shown = SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.Positions
            .Select(place => localization.AllTextComponents[place]!.Text);
        Assert.Equal(
            [
                texts.TapToStart, texts.Shop, texts.DailyMissions, texts.LevelFailed, texts.NoThanks, texts.Skip,
                texts.Restart, texts.LevelCompleted, texts.NoThanks, texts.Get, texts.Next, texts.FreeGift, texts.Open,
                texts.NoThanks, texts.Open, texts.PickUp, texts.ChestRoom, texts.SpecialPrize, texts.GetThreeKey,
                texts.NoThanks, texts.Next, $"{texts.Level} 1", texts.DailyMissions, texts.DailyMissions, texts.Claim,
                texts.Skip, texts.Claim, texts.Skip, texts.Claim, texts.Skip, texts.Reset, texts.DailyBonus,
                texts.Claim, texts.NextDay, texts.YourReward, texts.Claim, texts.Settings, texts.Sound,
                texts.Vibration, texts.DataProtection, texts.PrivacyNotice, texts.Continue,
            ],
            shown);
        Assert.StartsWith("Мы заботимся", localization.AllRichTextComponents[0].Label.Text);
        // Repeated captions such as NoThanks could hide two positions that lead to one label, so
        // the label objects themselves must differ.
        Assert.Distinct(SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.Positions
            .Select(place => localization.AllTextComponents[place]));
    }

    /// <summary>
    /// The labels are handed in by reference, so however a layout names, nests or orders its objects, each one
    /// reaches its place, and the canvas's other labels fill the places between in the order in which they are met.
    /// </summary>
    [Fact]
    public void Handed_labels_reach_their_places_wherever_they_sit_and_the_others_fill_the_gaps_in_order()
    {
        var binder = new SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick();
        SimpleLocalization localization = null!;
        // Uses the same Russian texts as the running game, so that TextAt can be compared with
        // what the binder writes.
        var captions = new CanvasCaptions(new RussianGameL10N());
        var handed = new Dictionary<CaptionPlace, Label>();
        List<Label> others = [];
        using var game = Start("Russian", () =>
        {
            var canvas = Canvas.CreateScreen("Canvas");
            localization = canvas.Add(new SimpleLocalization());
            canvas.Add(binder);

            // Last place first, each deeper than the one before, all under one name, with strangers between.
            var parent = canvas.AddChild("Screen");
            foreach (var place in Enum.GetValues<CaptionPlace>().Reverse())
            {
                // Hand returns the label it was given, so the dictionary holds the very object
                // that is later looked up by reference.
                handed[place] = captions.Hand(place, parent.AddChild("Caption").Add(new Label()));
                // True when 1, 21 and 41 labels have been handed in, which gives three strangers,
                // authored 0 to authored 2.
                if (handed.Count % 20 == 1)
                {
                    others.Add(parent.AddChild("Caption").Add(new Label { Text = $"authored {others.Count}" }));
                }

                parent = parent.AddChild("Caption");
            }

            var consent = parent.AddChild("Caption").Add(new Label());
            captions.HandConsent(consent.RectTransform.Add(new RichText(consent)));
            // Takes the place of GetAllChildren here and refuses an incomplete set, so it has to
            // come after the last caption and the consent text are handed in.
            CanvasTexts.Arrange(localization, captions);
        });

        binder.Localization();

        // The enum value is itself the index into AllTextComponents, so renumbering a CaptionPlace
        // moves its label.
        Assert.All(handed, pair => Assert.Same(pair.Value, localization.AllTextComponents[(int)pair.Key]));
        Assert.All(handed, pair => Assert.Equal(captions.TextAt(pair.Key), pair.Value.Text));
        // Handed labels take three of the first six places, and the three strangers fill the other
        // three in the order they were added.
        Assert.Equal(others, localization.AllTextComponents.Take(6).Where(label => !handed.ContainsValue(label!)));
        Assert.Equal(["authored 0", "authored 1", "authored 2"], others.Select(label => label.Text));
        Assert.StartsWith("Мы заботимся", localization.AllRichTextComponents[0].Label.Text);
    }

    [Fact]
    public void Each_place_of_the_binder_takes_one_label_and_the_canvas_cannot_be_laid_out_with_one_missing()
    {
        // The scene is empty because the test builds its canvas itself, once a game is running.
        using var game = Start("English", () => { });
        var captions = new CanvasCaptions(new EnglishGameL10N());
        var canvas = Canvas.CreateScreen("Canvas");
        var localization = canvas.Add(new SimpleLocalization());
        Label NewLabel() => canvas.AddChild("Caption").Add(new Label());

        var label = captions.Hand(CaptionPlace.FailSkip, NewLabel());
        // Refused in turn: a second label for a taken place, a label that already has a place, and
        // the number 1, which is a gap between the binder's places.
        Assert.Throws<InvalidOperationException>(() => captions.Hand(CaptionPlace.FailSkip, NewLabel()));
        Assert.Throws<InvalidOperationException>(() => captions.Hand(CaptionPlace.ChestBoxNoThanks, label));
        Assert.Throws<ArgumentOutOfRangeException>(() => captions.Hand((CaptionPlace)1, NewLabel()));

        // A refused call must leave nothing behind: ChestBoxNoThanks was refused above, yet it
        // still has to accept a new label in this loop.
        foreach (var place in Enum.GetValues<CaptionPlace>().Except([CaptionPlace.FailSkip, CaptionPlace.MapMissions]))
        {
            captions.Hand(place, NewLabel());
        }

        // One exception reports everything that is missing: MapMissions, skipped in the loop, and
        // the consent text, which was never handed in.
        var missing = Assert.Throws<InvalidOperationException>(() => CanvasTexts.Arrange(localization, captions));
        Assert.Contains(nameof(CaptionPlace.MapMissions), missing.Message);
        Assert.Contains("consent", missing.Message);
        Assert.DoesNotContain(nameof(CaptionPlace.FailSkip), missing.Message);
        // The text of a place can be read even though no label was handed in for it.
        Assert.Equal("MISSIONS", captions.TextAt(CaptionPlace.MapMissions));
    }

    /// <summary>The counted titles in Russian: after 1 and 21 one form, after 2 to 4 another, after the rest a third.</summary>
    [Theory]
    [InlineData(1, "КЛЮЧ", "УРОВЕНЬ", "КОЛЬЦО")]
    [InlineData(21, "КЛЮЧ", "УРОВЕНЬ", "КОЛЬЦО")]
    [InlineData(101, "КЛЮЧ", "УРОВЕНЬ", "КОЛЬЦО")]
    [InlineData(2, "КЛЮЧА", "УРОВНЯ", "КОЛЬЦА")]
    [InlineData(3, "КЛЮЧА", "УРОВНЯ", "КОЛЬЦА")]
    [InlineData(4, "КЛЮЧА", "УРОВНЯ", "КОЛЬЦА")]
    [InlineData(22, "КЛЮЧА", "УРОВНЯ", "КОЛЬЦА")]
    [InlineData(24, "КЛЮЧА", "УРОВНЯ", "КОЛЬЦА")]
    [InlineData(0, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(5, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(11, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(12, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(14, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(20, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(25, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(30, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(111, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    [InlineData(112, "КЛЮЧЕЙ", "УРОВНЕЙ", "КОЛЕЦ")]
    public void A_russian_title_puts_what_it_counts_in_the_form_of_its_number(
        int count, string key, string level, string ring)
    {
        // The last digit alone does not decide the form: 21 and 101 go with 1, but 11 and 111 take
        // the third form, as do 12, 14 and 112. Zero takes the third form as well.
        var texts = new RussianGameL10N();

        // CompleteAllMissions has no count and must come through unchanged. In LevelThreeStars
        // only the level count varies, while its own 3 and the word after it stay fixed.
        Assert.Equal(
            [
                $"СОБРАТЬ {count} {ring}", $"СОБРАТЬ {count} {key}", $"ПРОЙТИ {count} {level}",
                $"ПРОЙТИ {count} {level} БЕЗ ПРОВАЛА", "ВЫПОЛНИТЬ ВСЕ МИССИИ", $"ПРОЙТИ {count} {level} НА 3 ЗВЕЗДЫ",
            ],
            new[]
            {
                texts.CollectRing, texts.CollectKey, texts.LevelEnded, texts.LevelWithoutFail,
                texts.CompleteAllMissions, texts.LevelThreeStars,
            }.Select(title => texts.WithCount(title, count)));
    }

    /// <summary>
    /// The callback builds the scene in place of the game's own; an empty one leaves just the
    /// running game and its language.
    /// </summary>
    private static GameDriver Start(string language, Action scene) => new(new() { Language = language, Scene = scene });
}
