namespace Fendral.Game.Localization;

/// <summary>Every text that the game shows, in one language: its own on top of the interface's.</summary>
public interface ILocalizedGame : ILocalizedUI
{
    // Titles of the IQ ranks.
    string Baby { get; }
    string Schoolboy { get; }
    string Student { get; }
    string Worker { get; }
    string Detective { get; }
    string Smart { get; }
    string Cool { get; }
    string Brain { get; }
    string Rock { get; }
    string King { get; }
    string Master { get; }
    string Sensei { get; }
    string Superstar { get; }
    string Lion { get; }
    string Pellmar { get; }
    string Vortigen { get; }
    string Legend { get; }
    string GodOfGame { get; }

    // Buttons of the level map.
    string Team { get; }
    string Rating { get; }

    // Mission titles. An asterisk stands for the mission's target count.
    string CollectRing { get; }
    string CollectKey { get; }
    string LevelEnded { get; }
    string LevelWithoutFail { get; }
    string CompleteAllMissions { get; }
    string LevelThreeStars { get; }

    // Tutorials.
    string ChoosePoint { get; }
    string ObstacleCubeGuide { get; }
    string ChooseErasingRubber { get; }
    string ChooseObstacle { get; }
    string ChooseButtonHint { get; }
    string HintLine { get; }
    string CollectAllBalls { get; }
    string CollectColorant { get; }
    string ConverterSquaresGuide { get; }
    string ConverterTrianglesGuide { get; }
    string BigBallGuide { get; }
    string BoxGuide { get; }
    string CounterBallsGuide { get; }
    string EmojiLevelGuide { get; }
    string LevelMapGuidePlay { get; }

    // The get-lives popup.
    string ButtonFree { get; }
    string GetLivesTitle { get; }
    string GetLivesAsk { get; }
    string GetLivesAskPlaceholder { get; }
    string GetLivesNewLiveTitle { get; }

    string CrystalRushGuide { get; }
    string WorldRanking { get; }

    // Prompts of the finishes.
    string TapToShoot { get; }
    string DragToAimReleaseToShoot { get; }
    string TapToRelease { get; }
    string PressToShoot { get; }

    /// <summary>
    /// A text with the count written in place of each asterisk, and a word that follows the count in the form that
    /// the count asks for.
    /// </summary>
    string WithCount(string text, int count);
}
