/*
 * Supplies the Japanese wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. The properties return fixed values, so an instance holds no state and can be read
 * in any order. The long texts address the player politely, as お客様, and new ones should match. A
 * required member added to the interface must also be added here before the class compiles.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Japanese.</summary>
public sealed class JapaneseL10N : ILocalizedUI
{
    /// <summary>
    /// Compared with FontChoice.Default in SimpleLocalization.Start. Custom does not match, so the
    /// plain labels are not switched to the default font.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "ロード中";
    public string Level => "レベル";
    public string Score => "スコア";
    public string Skip => "スキップ";
    public string Settings => "設定";
    public string Sound => "サウンド";
    public string Vibration => "振動";
    public string Get => "ゲット";
    public string Next => "次へ";
    public string Complete => "完了";
    public string ComingSoon => "近日公開";
    public string NotNow => "あとで";
    public string RateUs => "評価する";
    public string WantToExitQ => "終了しますか？";
    public string LevelCompleted => "レベルクリア";
    public string LevelFailed => "レベル失敗";
    public string TapToContinue => "タップして続ける";
    public string Shop => "ショップ";
    public string LoveThisGameQ => "このゲームは気に入りましたか？\n ぜひ評価してください！";
    public string MoreInformation => "詳細";
    public string Yes => "はい";
    public string No => "いいえ";
    public string RestartQ => "やり直しますか？";
    public string NoThanks => "いりません";
    public string Pause => "一時停止";
    public string MainMenu => "メインメニュー";
    public string Play => "プレイ";
    public string ThanksForInstalling => "インストールありがとうございます！";

    /// <summary>
    /// 「詳細」 repeats the caption in MoreInformation, and the two must change together for the player
    /// to find the button.
    /// </summary>
    public string GDPR_1 =>
        "BRAMWELD LTD はお客様のプライバシーとデータの安全を大切にしています。関連性の高い広告のみを表示するため、ゲームデータの処理への同意をお願いします。データの利用方法は「詳細」からご確認いただけます";

    public string GDPR_2 => "BRAMWELD LTD およびそのパートナーの規約に同意し、16歳以上であるか保護者の許可を得ていることを確認します";
    public string DataProtection => "データ保護";

    /// <summary>
    /// The pieces join without a space because Japanese does not put one between words. The
    /// sentence announces "the following" and ends with a colon, so the link text stands outside
    /// its grammar and can be reworded alone. Both tags must stay closed in this order, link before
    /// colour.
    /// </summary>
    public string AcceptTerms =>
        "私たちはお客様のプライバシーと透明性を大切にしています。お客様や端末に関するデータの取り扱いをご確認ください。続行すると、16歳以上であり、" +
        "次の内容を理解し同意したものとみなされます：<#0059FF><link=\"id_1\">プライバシーポリシー</link></color>";

    public string Accept => "同意する";
    public string Welcome => "ようこそ";
    public string ChestRoom => "宝箱の部屋";
    public string SpecialPrize => "特別賞";
    /// <summary>
    /// The +3 is fixed wording, not a value filled in later.
    /// </summary>
    public string GetThreeKey => "+3 ゲット";
    public string UnlockRandom => "ランダムに解放";
    public string FreeGift => "無料\nギフト";
    public string Open => "開ける";
    public string PickUp => "手に入れる";
    public string Continue => "続ける";
    public string PrivacyNotice => "プライバシーに関するお知らせ";
    public string DailyMissions => "ミッション";
    public string CompleteDailyMissionsToGetItems => "デイリーミッションをクリアしてアイテムを手に入れよう";
    public string DailyBonus => "デイリーボーナス";
    /// <summary>
    /// A counter that follows its number, as in 3日目 for the third day. Placed before the number it
    /// does not read as Japanese.
    /// </summary>
    public string Day => "日目";
    public string YourReward => "あなたの報酬";
    public string Claim => "受け取る";
    public string SomethingWrong => "エラーが発生しました！もう一度お試しください";
    public string PrivacyPolicy => "プライバシーポリシー";
    public string TapToStart => "タップしてスタート";
    public string Restart => "やり直す";
    public string Terms => "利用規約";
    public string NextDay => "次の日";
    public string Reset => "リセット";
}
