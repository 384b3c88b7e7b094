using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Final;

/// <summary>The level-complete screen's restart buttons. The plain one leads nowhere and stays hidden.</summary>
public interface RestartButtonsView
{
    Button RestartButton { get; }

    Button RestartRewardedButton { get; }

    void HideTheButtons();
}

public sealed class RestartButtonsViewImpl(FinalScreenReferenceHolderMono screen) : RestartButtonsView
{
    public Button RestartButton { get; } =
        screen.RectTransform.AddIconButton("PlainRestartButton", ButtonStyle.Plain, Icons.Restart).Hidden();

    public Button RestartRewardedButton => screen.ButtonRestart;

    public void HideTheButtons()
    {
        RestartButton.SceneObject.SetActive(false);
        RestartRewardedButton.SceneObject.SetActive(false);
    }
}

/// <summary>Takes the restart buttons away once the level has been restarted with them.</summary>
public sealed class RestartButtonsPresenterImpl(RestartButtonsView view, ScreensController screens) : Awakable
{
    public void Awake() => screens.FinalScreen.OnRestartLevel += view.HideTheButtons;
}
