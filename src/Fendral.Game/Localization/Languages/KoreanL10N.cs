/*
 * Supplies the Korean wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. It keeps no state: the properties give back fixed values, whatever was read
 * before. Sentences use polite endings, while buttons are mostly short nouns or verb forms, and
 * new texts should follow the same split. A required member added to the interface must be written
 * here too, or compilation stops.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Korean.</summary>
public sealed class KoreanL10N : ILocalizedUI
{
    /// <summary>
    /// Any value but FontChoice.Default makes SimpleLocalization.Start leave the plain labels in
    /// their own fonts, and Custom is such a value.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "로딩 중";
    public string Level => "레벨";
    public string Score => "점수";
    public string Skip => "건너뛰기";
    public string Settings => "설정";
    public string Sound => "소리";
    public string Vibration => "진동";
    public string Get => "받기";
    public string Next => "다음";
    public string Complete => "완료";
    public string ComingSoon => "곧 공개됩니다";
    public string NotNow => "나중에";
    public string RateUs => "평가하기";
    public string WantToExitQ => "종료하시겠습니까?";
    public string LevelCompleted => "레벨 완료";
    public string LevelFailed => "레벨 실패";
    public string TapToContinue => "탭하여 계속";
    public string Shop => "상점";
    public string LoveThisGameQ => "게임이 마음에 드시나요?\n 평가를 남겨 주세요!";
    public string MoreInformation => "자세히 보기";
    public string Yes => "예";
    public string No => "아니요";
    public string RestartQ => "다시 시작할까요?";
    public string NoThanks => "괜찮아요";
    public string Pause => "일시 정지";
    public string MainMenu => "메인 메뉴";
    public string Play => "플레이";
    public string ThanksForInstalling => "설치해 주셔서 감사합니다!";

    /// <summary>
    /// The particle 는 after the company name fits a name that ends in a vowel sound; after a
    /// consonant it would be 은. “자세히 보기” must stay equal to the caption in MoreInformation.
    /// </summary>
    public string GDPR_1 =>
        "BRAMWELD LTD는 여러분의 개인정보와 데이터 보안을 소중히 여깁니다. 관련 있는 광고만 보여 드릴 수 있도록 게임 데이터 처리에 동의해 주세요. “자세히 보기”를 누르면 데이터 사용 " +
        "방법을 확인할 수 있습니다";

    public string GDPR_2 => "BRAMWELD LTD 및 파트너의 약관에 동의하며, 만 16세 이상이거나 보호자의 허락을 받았음을 확인합니다";
    public string DataProtection => "데이터 보호";

    /// <summary>
    /// The link comes last, after "the following" and a colon, so its text takes no particle and
    /// can change without touching the sentence. That text is the same as PrivacyPolicy, and an
    /// edit to one calls for the other.
    /// </summary>
    public string AcceptTerms =>
        "저희는 여러분의 개인정보와 투명성을 중요하게 생각합니다. 여러분이나 기기에 관한 데이터를 어떻게 처리하는지 확인해 주세요. 계속하면 만 16세 이상이며 다음 내용을 이해하고 동의한 것으로 " +
        "간주됩니다: <#0059FF><link=\"id_1\">개인정보 처리방침</link></color>";

    public string Accept => "동의";
    public string Welcome => "환영합니다";
    public string ChestRoom => "보물 상자 방";
    public string SpecialPrize => "특별 상품";
    public string GetThreeKey => "+3 받기";
    public string UnlockRandom => "무작위 잠금 해제";
    public string FreeGift => "무료\n선물";
    public string Open => "열기";
    public string PickUp => "가져가기";
    public string Continue => "계속";
    public string PrivacyNotice => "개인정보 안내";
    public string DailyMissions => "미션";
    public string CompleteDailyMissionsToGetItems => "일일 미션을 완료하고 아이템을 받으세요";
    public string DailyBonus => "일일 보너스";
    /// <summary>
    /// Follows its number, as in 3일차 for day three, and does not stand before it.
    /// </summary>
    public string Day => "일차";
    public string YourReward => "내 보상";
    public string Claim => "수령";
    public string SomethingWrong => "문제가 발생했습니다! 다시 시도해 주세요";
    public string PrivacyPolicy => "개인정보 처리방침";
    public string TapToStart => "탭하여 시작";
    public string Restart => "다시 시작";
    public string Terms => "서비스 약관";
    public string NextDay => "다음 날";
    public string Reset => "초기화";
}
