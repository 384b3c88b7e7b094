/*
 * Answers the captions of ILocalizedUI with fixed Chinese strings. The class holds no state, so
 * its properties can be read in any order and one instance can serve several readers. It covers
 * the interface alone, not ILocalizedGame, so it can't be passed to CanvasCaptions, which takes
 * the texts of the whole game.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Chinese.</summary>
public sealed class ChineseL10N : ILocalizedUI
{
    /// <summary>
    /// The English, French and German classes answer Custom; with Default the plain labels of the
    /// main canvas switch to the default font, which then has to draw the characters below.
    /// </summary>
    public string Fonts => FontChoice.Default;
    public string Loading => "加载中";
    public string Level => "关卡";
    public string Score => "得分";
    public string Skip => "跳过";
    public string Settings => "设置";
    public string Sound => "声音";
    public string Vibration => "振动";
    public string Get => "获取";
    public string Next => "下一步";
    public string Complete => "完成";
    public string ComingSoon => "敬请期待";
    public string NotNow => "以后再说";
    public string RateUs => "给我们评分";
    public string WantToExitQ => "确定要退出吗？";
    public string LevelCompleted => "闯关成功";
    public string LevelFailed => "闯关失败";
    public string TapToContinue => "点击继续";
    public string Shop => "商店";
    public string LoveThisGameQ => "喜欢我们的游戏吗？\n 请给我们评分！";
    public string MoreInformation => "更多信息";
    public string Yes => "是";
    public string No => "否";
    public string RestartQ => "重新开始？";
    public string NoThanks => "不用了";
    public string Pause => "暂停";
    public string MainMenu => "主菜单";
    public string Play => "开始游戏";
    public string ThanksForInstalling => "感谢安装！";
    /// <summary>
    /// The quoted words repeat MoreInformation, the caption that the player is told to press, so
    /// reword both together.
    /// </summary>
    public string GDPR_1 => "BRAMWELD LTD 尊重并重视您的隐私与数据安全。我们希望征得您的同意来处理您的游戏数据，以便只向您展示相关的广告。点击“更多信息”可详细了解我们如何使用您的数据";
    public string GDPR_2 => "我同意 BRAMWELD LTD 及其合作伙伴的条款，并确认我已年满 16 周岁或已获得监护人的许可";
    public string DataProtection => "数据保护";

    /// <summary>
    /// The pieces join without a space, as Chinese needs none after the comma. The visible words of
    /// the link may change, but its id has to stay id_1, as ILocalizedUI promises.
    /// </summary>
    public string AcceptTerms =>
        "我们重视您的隐私，并力求公开透明。请了解我们如何处理与您或您的设备有关的数据。继续即表示您确认已年满 16 周岁，" +
        "且已知悉并接受我们的<#0059FF><link=\"id_1\">隐私政策</link></color>";

    public string Accept => "接受";
    public string Welcome => "欢迎";
    public string ChestRoom => "宝箱屋";
    public string SpecialPrize => "特别奖";
    public string GetThreeKey => "再得 +3";
    public string UnlockRandom => "随机解锁";
    public string FreeGift => "免费\n礼物";
    public string Open => "打开";
    public string PickUp => "收下";
    public string Continue => "继续";
    public string PrivacyNotice => "隐私声明";
    public string DailyMissions => "任务";
    public string CompleteDailyMissionsToGetItems => "完成每日任务即可获得这些物品";
    public string DailyBonus => "每日奖励";
    public string Day => "天";
    public string YourReward => "你的奖励";
    public string Claim => "领取";
    public string SomethingWrong => "出错了！请重试";
    public string PrivacyPolicy => "隐私政策";
    public string TapToStart => "点击开始";
    public string Restart => "重新开始";
    public string Terms => "服务条款";
    public string NextDay => "下一天";
    public string Reset => "重置";
}
