namespace Fendral.Game.Rewards.Calendar;

/// <summary>The calendar that pays a prize for each day on which the game is opened.</summary>
public interface DailyBonusMonth
{
    /// <summary>Whether a new day has come. A yes registers that day.</summary>
    bool Should();

    void Show();
}
