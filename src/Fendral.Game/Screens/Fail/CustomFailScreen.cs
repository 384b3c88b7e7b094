using Fendral.Game.Screens.Lives;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Fail;

/// <summary>What is shown when a level is lost: restart and, while a rewarded ad is to be had, skip.</summary>
public interface CustomFailScreen : BaseScreen
{
    Button SkipButton { get; }

    Button RestartButton { get; }

    /// <summary>The restart button of the arrangement without an ad.</summary>
    Button RestartNoAdsButton { get; }

    LifePanel LifePanel { get; }

    Action? BeforeShowScreenAction { get; set; }

    Action? PostShowScreenAction { get; set; }
}

public sealed class CustomFailScreenImpl(CustomFailScreenReferenceHolderMono references, ScreenAds screenAds)
    : BaseScreenImpl(references.ScreenPresetFinal, screenAds), CustomFailScreen
{
    public Button SkipButton => references.SkipButton;

    public Button RestartButton => references.RestartButton;

    public Button RestartNoAdsButton => references.RestartNoAdsButton;

    public LifePanel LifePanel => references.LifePanel;

    public Action? BeforeShowScreenAction { get; set; }

    public Action? PostShowScreenAction { get; set; }

    public override void Show()
    {
        BeforeShowScreenAction?.Invoke();
        base.Show();
        LifePanel.SceneObject.SetActive(false);
        PostShowScreenAction?.Invoke();
    }

    public override void Hide()
    {
        base.Hide();
        LifePanel.SceneObject.SetActive(false);
    }
}

/// <summary>The parts of the fail screen.</summary>
public sealed class CustomFailScreenReferenceHolderMono : Component
{
    public required Button SkipButton { get; init; }

    public required Button RestartButton { get; init; }

    public required Button RestartNoAdsButton { get; init; }

    public required LifePanel LifePanel { get; init; }

    public required SceneObject ScreenPresetFinal { get; init; }
}
