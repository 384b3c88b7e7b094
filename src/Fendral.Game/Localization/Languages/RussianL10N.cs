/*
 * Supplies the Russian wording for menus, prompts, rewards and consent screens through
 * ILocalizedUI. The class is left open because RussianGameL10N derives from it and adds the game's
 * own texts, so an edit here shows in both. The properties are not virtual, so a derived class
 * cannot override them. They return fixed values and need no set-up. The player is addressed
 * formally, with вы.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The interface in Russian.</summary>
public class RussianL10N : ILocalizedUI
{
    /// <summary>
    /// Also inherited by RussianGameL10N. As it is not FontChoice.Default, SimpleLocalization.Start
    /// leaves the fonts of the plain labels alone.
    /// </summary>
    public string Fonts => FontChoice.Custom;
    public string Loading => "ЗАГРУЗКА";
    /// <summary>
    /// The form for a level's heading. Mission texts that count levels use УРОВНЕЙ instead, which
    /// RussianCounts adapts to the number.
    /// </summary>
    public string Level => "УРОВЕНЬ";
    public string Score => "СЧЁТ";
    public string Skip => "ПРОПУСТИТЬ";
    public string Settings => "НАСТРОЙКИ";
    public string Sound => "ЗВУК";
    public string Vibration => "ВИБРАЦИЯ";
    public string Get => "ПОЛУЧИТЬ";
    public string Next => "ДАЛЕЕ";
    /// <summary>
    /// A neuter form that agrees with no particular noun, unlike ПРОЙДЕН in LevelCompleted, which
    /// agrees with the masculine УРОВЕНЬ.
    /// </summary>
    public string Complete => "ЗАВЕРШЕНО";
    public string ComingSoon => "Скоро будет";
    public string NotNow => "НЕ СЕЙЧАС";
    public string RateUs => "ОЦЕНИТЬ";
    public string WantToExitQ => "ВЫ ХОТИТЕ ВЫЙТИ?";
    public string LevelCompleted => "УРОВЕНЬ ПРОЙДЕН";
    public string LevelFailed => "УРОВЕНЬ ПРОВАЛЕН";
    public string TapToContinue => "НАЖМИТЕ, ЧТОБЫ ПРОДОЛЖИТЬ";
    public string Shop => "МАГАЗИН";
    public string LoveThisGameQ => "ВАМ НРАВИТСЯ НАША ИГРА?\n Пожалуйста, поставьте нам оценку!";
    public string MoreInformation => "ПОДРОБНЕЕ";
    public string Yes => "ДА";
    public string No => "НЕТ";
    public string RestartQ => "ХОТИТЕ ПЕРЕИГРАТЬ?";
    public string NoThanks => "НЕТ, СПАСИБО";
    public string Pause => "ПАУЗА";
    public string MainMenu => "ГЛАВНОЕ МЕНЮ";
    public string Play => "ИГРАТЬ";
    public string ThanksForInstalling => "Спасибо за установку!";

    /// <summary>
    /// The quoted word at the end is the caption in MoreInformation, so the two change together.
    /// </summary>
    public string GDPR_1 =>
        "Мы в BRAMWELD LTD уважаем и ценим вашу конфиденциальность, а также безопасность ваших данных. Поэтому мы " +
        "хотели бы получить ваше согласие на их обработку. Это поможет нам показывать наиболее релевантные " +
        "рекламные объявления. Подробнее о том, как мы используем данные, вы можете узнать нажав на кнопку " +
        "\"Подробнее\"";

    public string GDPR_2 =>
        "Я согласен с условиями BRAMWELD LTD и их партнеров, а также подтверждаю, что я старше 16 лет или у меня " +
        "есть разрешение родителей / опекунов";

    public string DataProtection => "Защита данных";

    /// <summary>
    /// “продолжить” quotes the caption in Continue and has to follow it. The link text is in the
    /// accusative, as the object of принимаете, so a title in its dictionary form cannot simply be
    /// pasted between the tags.
    /// </summary>
    public string AcceptTerms =>
        "Мы заботимся о конфиденциальности ваших данных и хотим быть прозрачными в этом вопросе. Пожалуйста, " +
        "изучите то, как мы обрабатываем данные о вас и вашем устройстве. Нажимая “продолжить”, вы подтверждаете, " +
        "что вам больше 16 лет, а также вы подтверждаете, что ознакомились и принимаете нашу " +
        "<#0059FF><link=\"id_1\">Политику Безопасности</link></color>";

    public string Accept => "ПРИНЯТЬ";
    public string Welcome => "ДОБРО ПОЖАЛОВАТЬ";
    public string ChestRoom => "КОМНАТА СУНДУКОВ";
    public string SpecialPrize => "СУПЕР ПРИЗ";
    public string GetThreeKey => "ЕЩЕ +3";
    public string UnlockRandom => "ОТКРЫТЬ СЛУЧАЙНЫЙ";
    public string FreeGift => "ПОДАРОК";
    public string Open => "ОТКРЫТЬ";
    public string PickUp => "ЗАБРАТЬ";
    public string Continue => "ПРОДОЛЖИТЬ";
    public string PrivacyNotice => "КОНФИДЕНЦИАЛЬНОСТЬ";
    public string DailyMissions => "МИССИИ";
    public string CompleteDailyMissionsToGetItems => "ВЫПОЛНЯЙТЕ МИССИИ, ЧТОБЫ ПОЛУЧИТЬ ЭТИ ТОВАРЫ";
    public string DailyBonus => "ЕЖЕДНЕВНЫЙ БОНУС";
    public string Day => "ДЕНЬ";
    public string YourReward => "ВАША НАГРАДА";
    /// <summary>
    /// The same word as Get, so the two captions cannot be told apart by their text.
    /// </summary>
    public string Claim => "ПОЛУЧИТЬ";
    public string SomethingWrong => "ЧТО-ТО ПОШЛО НЕ ТАК! ПОЖАЛУЙСТА, ПОПРОБУЙТЕ ЕЩЕ РАЗ";
    public string PrivacyPolicy => "ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ";
    public string TapToStart => "НАЖМИТЕ, ЧТОБЫ НАЧАТЬ";
    public string Restart => "ПЕРЕЗАПУСК";
    public string Terms => "УСЛОВИЯ ИСПОЛЬЗОВАНИЯ";
    public string NextDay => "СЛЕДУЮЩИЙ ДЕНЬ";
    public string Reset => "СБРОСИТЬ";
}
