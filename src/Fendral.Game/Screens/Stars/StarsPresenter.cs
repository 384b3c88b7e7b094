using Fendral.Game.Level;
using Fendral.Game.Level.Data;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Stars;

/// <summary>Rates a win, one star less for each ball left outside, and tells the level-complete screen.</summary>
public interface StarsPresenter : Awakable
{
    int StarsCount { get; }

    /// <summary>Stores the stars of the win just decided. The win's settlement calls it, once a win.</summary>
    void Award();
}

public sealed class StarsPresenterImpl(
    GameStatus gameStatus,
    GameProperties properties,
    LevelHolder levelHolder,
    FinalStarsController finalStars) : StarsPresenter
{
    private const int MostStars = 3;

    private int _awarded;

    public int StarsCount =>
        Math.Clamp(MostStars - (gameStatus.TotalBalls - gameStatus.AmountBallsInNode), 0, MostStars);

    public void Awake() => gameStatus.GameWin += _ => finalStars.StarsCount = _awarded;

    public void Award()
    {
        var stars = _awarded = StarsCount;

        // Skipped levels leave gaps in the list, and a replay overwrites its level whatever it scored before.
        var level = levelHolder.CurrentLevelProperties;
        var results = properties.LevelStatusList;
        while (results.Count < level)
        {
            results.Add(new LevelsStatus(properties.Level, AmountStars: 0, LevelType.SimpleLevel, LevelIndex: 0));
        }

        results[level - 1] = new LevelsStatus(level, stars, levelHolder.LevelType, levelHolder.CurrentLeveIndex);
        properties.LevelStatusList = results;
        properties.StarsAmount = Saturating.Add(properties.StarsAmount, stars);
    }
}
