namespace Fendral.Game.Screens.Lives;

/// <summary>Runs the popup that offers lives.</summary>
public interface GetLivesEventsController
{
    void Show();
}

/// <summary>A popup that never opens.</summary>
public sealed class InertGetLives : GetLivesEventsController
{
    public void Show() { }
}
