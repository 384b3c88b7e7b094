using Fendral.Engine;
using Fendral.Game.Localization;

namespace Fendral.Desktop.StandIns.Ads;

/// <summary>The words on the ad card. An ad network brings its own, so they are not in the game's tables.</summary>
internal sealed record AdCardTexts(string Title, string ContinueIn, string Thanks, string RewardIn, string RewardEarned)
{
    private static readonly AdCardTexts English =
        new("AD BREAK", "CONTINUE IN", "THANKS FOR WATCHING", "REWARD IN", "REWARD EARNED!");

    private static readonly AdCardTexts Russian =
        new("РЕКЛАМА", "ПРОДОЛЖИТЬ ЧЕРЕЗ", "СПАСИБО ЗА ПРОСМОТР", "НАГРАДА ЧЕРЕЗ", "НАГРАДА ПОЛУЧЕНА!");

    public static AdCardTexts ForDevice() =>
        LocalizationUtility.RussianTags.Contains(Device.SystemLanguage) ? Russian : English;
}
