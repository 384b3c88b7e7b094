/*
 * Supplies the Thai wording for menus, prompts, rewards and consent screens through ILocalizedUI.
 * The properties return fixed values, with no state behind them, and can be read in any order.
 * Thai writes the words of a phrase together and uses spaces between phrases, so the spaces inside
 * these texts carry meaning and should not be tidied away. A required member added to the
 * interface must be added here too for the class to compile.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Thai.</summary>
public sealed class ThaiL10N : ILocalizedUI
{
    /// <summary>
    /// Custom differs from the FontChoice.Default that SimpleLocalization.Start looks for, so the
    /// plain labels are not given the default font.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "กำลังโหลด";
    public string Level => "ด่าน";
    public string Score => "คะแนน";
    public string Skip => "ข้าม";
    public string Settings => "ตั้งค่า";
    public string Sound => "เสียง";
    public string Vibration => "การสั่น";
    public string Get => "รับ";
    public string Next => "ถัดไป";
    public string Complete => "สำเร็จ";
    public string ComingSoon => "เร็ว ๆ นี้";
    public string NotNow => "ไว้ทีหลัง";
    public string RateUs => "ให้คะแนนเรา";
    public string WantToExitQ => "ต้องการออกจากเกมหรือไม่?";
    public string LevelCompleted => "ผ่านด่านแล้ว";
    public string LevelFailed => "ไม่ผ่านด่าน";
    public string TapToContinue => "แตะเพื่อเล่นต่อ";
    public string Shop => "ร้านค้า";
    public string LoveThisGameQ => "ชอบเกมของเราไหม?\n ช่วยให้คะแนนเราด้วย!";
    public string MoreInformation => "ข้อมูลเพิ่มเติม";
    public string Yes => "ใช่";
    public string No => "ไม่";
    public string RestartQ => "เริ่มใหม่ไหม?";
    public string NoThanks => "ไม่ ขอบคุณ";
    public string Pause => "หยุดชั่วคราว";
    public string MainMenu => "เมนูหลัก";
    public string Play => "เล่น";
    public string ThanksForInstalling => "ขอบคุณที่ติดตั้ง!";

    /// <summary>
    /// The space that ends a piece marks a break between phrases and would be lost in joining if it
    /// were dropped. The words in “ ” are the caption in MoreInformation and must stay equal to it.
    /// </summary>
    public string GDPR_1 =>
        "BRAMWELD LTD เคารพความเป็นส่วนตัวและความปลอดภัยของข้อมูลของคุณ " +
        "เราขอความยินยอมในการประมวลผลข้อมูลเกมของคุณ เพื่อแสดงเฉพาะโฆษณาที่เกี่ยวข้อง กด “ข้อมูลเพิ่มเติม” " +
        "เพื่อดูว่าเราใช้ข้อมูลของคุณอย่างไร";

    public string GDPR_2 =>
        "ฉันยอมรับข้อกำหนดของ BRAMWELD LTD และพันธมิตร และยืนยันว่าฉันมีอายุอย่างน้อย 16 ปี " +
        "หรือได้รับอนุญาตจากผู้ปกครองแล้ว";

    public string DataProtection => "การคุ้มครองข้อมูล";

    /// <summary>
    /// The link text equals PrivacyPolicy, so a new name for the policy belongs in both. The tags
    /// and id_1 are markup, not wording, and stay as they are in translation.
    /// </summary>
    public string AcceptTerms =>
        "เราใส่ใจความเป็นส่วนตัวของคุณและต้องการความโปร่งใส " +
        "โปรดศึกษาวิธีที่เราประมวลผลข้อมูลเกี่ยวกับคุณหรืออุปกรณ์ของคุณ เมื่อดำเนินการต่อ " +
        "คุณยืนยันว่ามีอายุมากกว่า 16 ปี และรับทราบและยอมรับ " +
        "<#0059FF><link=\"id_1\">นโยบายความเป็นส่วนตัว</link></color>";

    public string Accept => "ยอมรับ";
    public string Welcome => "ยินดีต้อนรับ";
    public string ChestRoom => "ห้องหีบสมบัติ";
    public string SpecialPrize => "รางวัลพิเศษ";
    /// <summary>
    /// The amount is fixed in the caption, not filled in from a value.
    /// </summary>
    public string GetThreeKey => "รับ +3";
    public string UnlockRandom => "สุ่มปลดล็อก";
    public string FreeGift => "ของขวัญ\nฟรี";
    public string Open => "เปิด";
    public string PickUp => "เก็บ";
    public string Continue => "ดำเนินการต่อ";
    public string PrivacyNotice => "ประกาศความเป็นส่วนตัว";
    public string DailyMissions => "ภารกิจ";
    public string CompleteDailyMissionsToGetItems => "ทำภารกิจประจำวันให้สำเร็จเพื่อรับไอเทมเหล่านี้";
    public string DailyBonus => "โบนัสประจำวัน";
    /// <summary>
    /// Stands before its number, as in วันที่ 3.
    /// </summary>
    public string Day => "วันที่";
    public string YourReward => "รางวัลของคุณ";
    public string Claim => "รับรางวัล";
    public string SomethingWrong => "เกิดข้อผิดพลาด! โปรดลองอีกครั้ง";
    public string PrivacyPolicy => "นโยบายความเป็นส่วนตัว";
    public string TapToStart => "แตะเพื่อเริ่ม";
    public string Restart => "เริ่มใหม่";
    public string Terms => "ข้อกำหนดการให้บริการ";
    public string NextDay => "วันถัดไป";
    public string Reset => "รีเซ็ต";
}
