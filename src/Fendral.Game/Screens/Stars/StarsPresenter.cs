using Fendral.Game.Level;
using Fendral.Game.Level.Data;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Stars;

/// <summary>Rates a win, one star less for each ball left outside, and stores the result at once.</summary>
public interface StarsPresenter : Awakable
{
    int StarsCount { get; }
}

public sealed class StarsPresenterImpl(
    GameStatus gameStatus,
    GameProperties properties,
    LevelHolder levelHolder,
    FinalStarsController finalStars) : StarsPresenter
{
    private const int MostStars = 3;

    public int StarsCount =>
        Math.Clamp(MostStars - (gameStatus.TotalBalls - gameStatus.AmountBallsInNode), 0, MostStars);

    public void Awake() => gameStatus.GameWin += _ => Award(StarsCount);

    private void Award(int stars)
    {
        finalStars.StarsCount = stars;

        // Skipped levels leave gaps in the list, and a replay overwrites its level whatever it scored before.
        var level = levelHolder.CurrentLevelProperties;
        var results = properties.LevelStatusList;
        while (results.Count < level)
        {
            results.Add(new LevelsStatus(properties.Level, AmountStars: 0, LevelType.SimpleLevel, LevelIndex: 0));
        }

        results[level - 1] = new LevelsStatus(level, stars, levelHolder.LevelType, levelHolder.CurrentLeveIndex);
        properties.LevelStatusList = results;
        properties.StarsAmount += stars;
    }
}
