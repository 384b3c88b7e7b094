namespace Fendral.Game.Screens.Review;

/// <summary>Asks the player to rate the game.</summary>
public interface RateUs
{
    void OpenAppPage();
}

/// <summary>Never asks.</summary>
public sealed class InertRateUs : RateUs
{
    public void OpenAppPage() { }
}
