/*
 * Supplies the English texts of the game itself, from rank titles to the prompts of the finishes,
 * and inherits the interface captions from EnglishL10N, so that together they fulfil
 * ILocalizedGame. Mission titles with an asterisk are templates: a caller reads one and passes it
 * with the target to WithCount, which writes the number over the asterisk. The other texts hold no
 * asterisk and can be shown as read. Nothing is stored, so reads need no order.
 */
using System.Globalization;

namespace Fendral.Game.Localization.Languages;

/// <summary>The game in English.</summary>
public sealed class EnglishGameL10N : EnglishL10N, ILocalizedGame
{
    /// <summary>
    /// Rank titles are in mixed case while buttons such as TEAM are in capitals. Texts are shown as
    /// typed, so the case chosen here is the case on screen.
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
    public string Team => "TEAM";
    public string Rating => "RATING";
    /// <summary>
    /// With a target of 5, WithCount turns this into COLLECT 5 RINGS. Larger counts get no group
    /// separator: 1500 is written as 1500.
    /// </summary>
    public string CollectRing => "COLLECT * RINGS";
    public string CollectKey => "COLLECT * KEYS";
    public string LevelEnded => "PASS * LEVELS";
    public string LevelWithoutFail => "PASS * LEVELS WITHOUT FAILURE";
    /// <summary>
    /// There is no asterisk here, so WithCount would return this text unchanged whatever the count.
    /// </summary>
    public string CompleteAllMissions => "COMPLETE ALL MISSIONS";
    /// <summary>
    /// Only the asterisk is replaced, while the 3 is fixed wording: a target of 4 gives PASS 4
    /// LEVELS FOR 3 STARS.
    /// </summary>
    public string LevelThreeStars => "PASS * LEVELS FOR 3 STARS";
    public string ChoosePoint => "Draw a rope starting from the black outlined ball (a node)";
    public string ObstacleCubeGuide => "Avoid obstacles to pass the level";
    public string ChooseErasingRubber => "Select an ERASER by taping on it";
    public string ChooseObstacle => "Tap an obstacle to remove it from the level";
    public string ChooseButtonHint => "Tap the button to use a hint";
    public string HintLine => "Dotted line illustrates a right way to pass the level";
    public string CollectAllBalls => "Pull balls to a corresponding node";
    public string CollectColorant => "A dye paints the balls with a correct color";
    public string ConverterSquaresGuide => "To transform squares into the balls, move them through the transformator";

    public string ConverterTrianglesGuide =>
        "To transform triangles into the balls, move them through the both transformators";

    public string BigBallGuide => "Blow up a big ball using a pin to collect small balls";
    public string BoxGuide => "Hook the handle of the box lid with one of the ropes to open it";
    public string CounterBallsGuide => "A number inside a node shows how many balls should be pulled";
    public string EmojiLevelGuide => "Group emojis by meaning. Draw the line starting from the black outlined emoji.";
    public string LevelMapGuidePlay => "Press this button to start the next level";
    public string ButtonFree => "FREE";
    public string GetLivesTitle => "GET LIVES";
    public string GetLivesAsk => "ASK";
    public string GetLivesAskPlaceholder => "GET EXTRA LIVES FROM YOUR FRIENDS";
    /// <summary>
    /// The phrase stops at IN and has no placeholder, so whatever completes it has to be shown
    /// separately.
    /// </summary>
    public string GetLivesNewLiveTitle => "NEW LIFE IN";
    public string CrystalRushGuide => "Catch as many gems as you can";
    public string WorldRanking => "WORLD RANKING";
    public string TapToShoot => "TAP TO SHOOT";
    public string DragToAimReleaseToShoot => "DRAG TO SHOOT";
    public string TapToRelease => "TAP TO DROP BALLS";
    public string PressToShoot => "PRESS TO SHOOT";

    /// <summary>An English text takes its count as it stands.</summary>
    public string WithCount(string text, int count) => text.Replace("*", count.ToString(CultureInfo.InvariantCulture));
}
