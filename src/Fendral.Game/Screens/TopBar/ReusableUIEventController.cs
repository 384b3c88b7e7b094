/*
 * Turns each screen's opening into one fixed call on the shared top bar. Parts that a method does
 * not name keep the state an earlier call left them in, so the screens' order matters.
 */
namespace Fendral.Game.Screens.TopBar;

/// <summary>Decides which parts of the top bar each screen shows.</summary>
public interface ReusableUIEventController
{
    void GameScreenShow();

    void FailScreenShow();

    void FinalScreenShow();

    void ChestScreenShow();
}

public sealed class ReusableUIEventControllerImpl(ReusableUIScreen topBar) : ReusableUIEventController
{
    public void GameScreenShow() => topBar.HideObjects(topBar.TextLevelNumber);

    public void FailScreenShow() => topBar.ShowObjects(topBar.TextLevelNumber);

    public void FinalScreenShow() => topBar.ShowObjects(topBar.TextLevelNumber);

    public void ChestScreenShow() => topBar.HideObjects(topBar.PanelKeysGlobal, topBar.TextLevelNumber);
}
