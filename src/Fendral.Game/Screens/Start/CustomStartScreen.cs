using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Start;

/// <summary>The invitation to start and the menu buttons, over a level that is already live.</summary>
public interface CustomStartScreen : BaseScreen, Startable
{
    Button ButtonStartGame { get; }

    Button ButtonSettings { get; }

    Button ShopButton { get; }

    Button DailyMissionsButton { get; }

    /// <summary>Called once, before the scene's first frame.</summary>
    Action? StartScreenDeactivate { get; set; }

    void UpdateLevelNumber(int index);
}

/// <param name="levelWord">The text that the binder writes on the level label; the level's number follows it.</param>
public sealed class CustomStartScreenImpl(
    CustomStartScreenReferenceHolderMono references,
    int levelNumber,
    Label levelLabel,
    string levelWord) : BaseScreenImpl(references.ScreenPresetStartScreen), CustomStartScreen
{
    public Button ButtonStartGame => references.ButtonStartGame;

    public Button ButtonSettings => references.ButtonSettings;

    public Button ShopButton => references.ShopButton;

    public Button DailyMissionsButton => references.DailyButton;

    public Action? StartScreenDeactivate { get; set; }

    public void Start()
    {
        UpdateLevelNumber(levelNumber);
        DailyMissionsButton.SceneObject.SetActive(false);
        StartScreenDeactivate?.Invoke();
    }

    public void UpdateLevelNumber(int index) => levelLabel.Text = $"{levelWord} {index}";
}

/// <summary>The parts of the start screen.</summary>
public sealed class CustomStartScreenReferenceHolderMono : Component
{
    public required Button ButtonStartGame { get; init; }

    public required Button ButtonSettings { get; init; }

    public required Button ShopButton { get; init; }

    public required Button DailyButton { get; init; }

    public required SceneObject ScreenPresetStartScreen { get; init; }
}
