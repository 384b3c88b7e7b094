using Fendral.Desktop.Devices;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Localization;

namespace Fendral.Tests.Localization;

public sealed class LocalizationTests
{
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
        Label plain = null!, rich = null!;
        using var game = Start(LanguageNames.Of(locale), () =>
        {
            var canvas = Canvas.CreateScreen("Canvas");
            canvas.Add(new SimpleLocalization());
            plain = canvas.AddChild("HiddenScreen").Hidden().AddChild("Plain").Add(new Label { Font = Font.Heavy });
            rich = canvas.AddChild("Rich").Add(new Label { Font = Font.Heavy });
            rich.RectTransform.Add(new RichText(rich));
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
        var consentTexts = new HashSet<string>();
        foreach (var language in languages)
        {
            using var game = Start(language, () => { });
            var texts = TarnwickL10NFactory.Create();
            var label = Canvas.CreateScreen("Canvas").Add(new Label());
            label.RectTransform.Add(new RichText(label)).Markup = texts.AcceptTerms;

            Assert.All(typeof(ILocalizedUI).GetProperties(), key => Assert.NotEmpty((string)key.GetValue(texts)!));
            Assert.DoesNotContain('<', label.Text);
            Assert.Contains(label.Spans, span => span.Link == "id_1");
            Assert.True(consentTexts.Add(label.Text), $"{language} falls back to another language.");
        }
    }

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

    private static GameDriver Start(string language, Action scene) => new(new() { Language = language, Scene = scene });
}
