/*
 * Adds the Russian wording of the game itself, such as missions, level guides and lives, to the
 * interface texts inherited from RussianL10N. Most texts are ready to show, but the mission texts
 * with an asterisk are templates that must pass through WithCount first. That method hands them to
 * RussianCounts, which fits the noun to the number and then writes the number in. No state is kept
 * between calls.
 */
namespace Fendral.Game.Localization.Languages;

/// <summary>The game in Russian.</summary>
public sealed class RussianGameL10N : RussianL10N, ILocalizedGame
{
    /// <summary>
    /// The titles from here to GodOfGame are in Latin letters, unlike the texts after them.
    /// </summary>
    public string Baby => "Baby";
    public string Schoolboy => "Schoolboy";
    public string Student => "Student";
    public string Worker => "Worker";
    public string Detective => "Detective";
    public string Smart => "Smart";
    public string Cool => "Cool";
    public string Brain => "Brain";
    public string Rock => "Rock";
    public string King => "King";
    public string Master => "Master";
    public string Sensei => "Sensei";
    public string Superstar => "Superstar";
    public string Lion => "Lion";
    public string Pellmar => "Pellmar";
    public string Vortigen => "Vortigen";
    public string Legend => "Legend";
    public string GodOfGame => "God of game";
    public string Team => "КОМАНДА";
    public string Rating => "РЕЙТИНГ";
    /// <summary>
    /// The noun stands in the form used after 5, because that is the key RussianCounts looks up,
    /// with exact case. WithCount gives СОБРАТЬ 1 КОЛЬЦО, СОБРАТЬ 3 КОЛЬЦА and СОБРАТЬ 12 КОЛЕЦ. A
    /// noun that is not in its table would stay unchanged.
    /// </summary>
    public string CollectRing => "СОБРАТЬ * КОЛЕЦ";
    public string CollectKey => "СОБРАТЬ * КЛЮЧЕЙ";
    public string LevelEnded => "ПРОЙТИ * УРОВНЕЙ";
    /// <summary>
    /// Only the word right after the asterisk is adapted: 21 gives ПРОЙТИ 21 УРОВЕНЬ БЕЗ ПРОВАЛА.
    /// </summary>
    public string LevelWithoutFail => "ПРОЙТИ * УРОВНЕЙ БЕЗ ПРОВАЛА";
    public string CompleteAllMissions => "ВЫПОЛНИТЬ ВСЕ МИССИИ";
    /// <summary>
    /// The 3 is literal and its noun already agrees with it. For a count of 2 the result is ПРОЙТИ
    /// 2 УРОВНЯ НА 3 ЗВЕЗДЫ.
    /// </summary>
    public string LevelThreeStars => "ПРОЙТИ * УРОВНЕЙ НА 3 ЗВЕЗДЫ";
    public string ChoosePoint => "Коснитесь узла и нарисуйте веревку";
    public string ObstacleCubeGuide => "Чтобы пройти уровень, избегайте препятствий";
    public string ChooseErasingRubber => "Выберите СТИРАТЕЛЬНУЮ РЕЗИНКУ, коснувшись её";
    public string ChooseObstacle => "Коснитесь препятствия, чтобы убрать его с поля";
    public string ChooseButtonHint => "Коснитесь кнопки, чтобы воспользоваться подсказкой";
    public string HintLine => "Пунктирная линия показывает, как правильно пройти уровень";
    public string CollectAllBalls => "Подтяните шары к узлам соответствующего типа";
    public string CollectColorant => "Краситель окрасит шары в нужный цвет. Захвати его в узел вместе с шарами";
    public string ConverterSquaresGuide => "Чтобы превратить квадраты в шары, протащите их через преобразователь";

    public string ConverterTrianglesGuide =>
        "Чтобы превратить треугольники в шары, протащите их сначала через один преобразователь, а потом другой";

    public string BigBallGuide => "Лопните большой защищенный шар о штырь, чтобы собрать маленькие шары";
    public string BoxGuide => "Зацепите ручку крышки коробки одной из веревок, чтобы открыть её";

    public string CounterBallsGuide =>
        "Цифра внутри узла подказывает, сколько шаров того или иного цвета нужно подтянуть";

    public string EmojiLevelGuide =>
        "Нарисуйте веревку от смайлов, выделенных черной линией. Соберите смайлы по смыслу";

    public string LevelMapGuidePlay => "Чтобы начать следующий уровень, нажмите на эту кнопку";
    public string ButtonFree => "БЕСПЛАТНО";
    public string GetLivesTitle => "ПОЛУЧИТЬ ЖИЗНИ";
    public string GetLivesAsk => "ПОПРОСИТЬ";
    public string GetLivesAskPlaceholder => "ПОЛУЧИТЬ ЖИЗНЬ ОТ СВОИХ ДРУЗЕЙ";
    /// <summary>
    /// Ends in the preposition "in", so it reads as complete only with a time after it.
    /// </summary>
    public string GetLivesNewLiveTitle => "НОВАЯ ЖИЗНЬ ЧЕРЕЗ";
    public string CrystalRushGuide => "Поймайте как можно больше кристаллов";
    public string WorldRanking => "МИРОВОЙ РЕЙТИНГ";
    public string TapToShoot => "НАЖМИТЕ, ЧТОБЫ ВЫСТРЕЛИТЬ";
    public string DragToAimReleaseToShoot => "ТАЩИТЕ, ЧТОБЫ ПРИЦЕЛИТЬСЯ И СТРЕЛЯТЬ";
    public string TapToRelease => "НАЖМИТЕ, ЧТОБЫ СБРОСИТЬ ШАРЫ";
    public string PressToShoot => "ЗАЖМИТЕ, ЧТОБЫ СТРЕЛЯТЬ";

    /// <summary>
    /// A text without an asterisk comes back unchanged. Zero takes the same form as 5, and a
    /// negative count agrees by its absolute value.
    /// </summary>
    public string WithCount(string text, int count) => RussianCounts.WithCount(text, count);
}
