using Fendral.Game.Level;
using Fendral.Game.Ranking.LittleTable;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Screens.Stars;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Final;

/// <summary>Shows what a win has earned: the stars, with the small ranking table or the chest bar.</summary>
public sealed class FinalProgress(
    FinalStarsController stars,
    LittleTableController littleTable,
    ChestBoxProgressPanel chestBar,
    SceneObject chestBarPanel,
    StartGameController startRules,
    Pending pending)
{
    /// <summary>What the bar shows a win adding; the chest box's driver stores it.</summary>
    public const int PercentOfFillingChestBox = ChestBoxEventsControllerImpl.PercentOfFillingChestBox;

    private const float StarsFlightDelay = 2;
    private const float ChestFillDelay = 0.8f;
    private const float TableFadeSeconds = 0.4f;

    private bool _isTableShown;

    public int StarsCount => stars.StarsCount;

    public int RatingPosition => littleTable.PlayerPosition;

    public void Show()
    {
        _isTableShown = littleTable.Loaded && startRules.NeedShowLittleTableWorldRating();
        if (_isTableShown)
        {
            littleTable.Show(stars.StarsCount);
            stars.OnStarFinished += littleTable.UpdatePlayerScoreCounter;
            littleTable.StartMoveToNewPosition();
        }
        else
        {
            ShowChestBar();
        }

        stars.Show();
        pending.ExecuteInSeconds(StarsFlightDelay, stars.FinishAnimation);
    }

    /// <summary>If the table took the chest bar's place, the bar gets its turn now.</summary>
    public void Conclude()
    {
        stars.HideStars();
        if (_isTableShown)
        {
            pending.ExecuteInSeconds(TableFadeSeconds, ShowChestBar);
        }

        HideTable();
    }

    public void HideTable()
    {
        littleTable.Hide();
        stars.OnStarFinished -= littleTable.UpdatePlayerScoreCounter;
    }

    public void HideChestBar() => chestBarPanel.SetActive(false);

    private void ShowChestBar()
    {
        chestBarPanel.SetActive(true);
        pending.ExecuteInSeconds(ChestFillDelay, () => chestBar.SetProgress(PercentOfFillingChestBox));
    }
}
