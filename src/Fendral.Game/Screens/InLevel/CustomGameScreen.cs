using Fendral.Game.Level.Data;
using Fendral.Game.Screens.Start;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.InLevel;

/// <summary>What is shown while a level is played: restart, the way to the map, and the two tools.</summary>
public interface CustomGameScreen : BaseScreen, Awakable
{
    Button ButtonRestart { get; }

    Button ButtonEraser { get; }

    Button ButtonEraserAdd { get; }

    Button ButtonHint { get; }

    Button ButtonHintAdd { get; }

    /// <summary>The eraser calls it after each use.</summary>
    Action? EraserUsed { get; set; }

    void UpdateUIAmountRubbers(int value);

    void UpdateUIAmountHints(int value);

    /// <summary>Takes away the ways out of the level, restart and the map, which a verdict leaves to its result.</summary>
    void HideWaysOut();

    /// <summary>Takes away the panel of the two tools, until the screen is shown again.</summary>
    void HideTools();
}

public sealed class CustomGameScreenImpl(
    CustomGameScreenReferenceHolderMono references,
    GameProperties properties,
    CustomStartScreen startScreen,
    CustomReusableUIProviderMono topBar,
    LevelType levelType,
    FendralScene scene) : BaseScreenImpl(references.ScreenPresetGame), CustomGameScreen
{
    public Button ButtonRestart => references.ButtonRestart;

    public Button ButtonEraser => references.Eraser.Button;

    public Button ButtonEraserAdd => references.Eraser.ButtonAdd;

    public Button ButtonHint => references.Hint.Button;

    public Button ButtonHintAdd => references.Hint.ButtonAdd;

    public Action? EraserUsed { get; set; }

    public void Awake()
    {
        startScreen.StartScreenDeactivate += Show;
        references.LevelMapButton.Clicked += GoToLevelMap;
        topBar.TextStarNumber.Text = $"{properties.StarsAmount}";
    }

    public override void Show()
    {
        base.Show();
        references.LevelMapButton.SceneObject.SetActive(true);
        if (levelType != LevelType.CrystalRush)
        {
            references.GamePanel.SetActive(true);
            UpdateUIAmountRubbers(properties.AmountRubbers);
            UpdateUIAmountHints(properties.AmountHints);
            topBar.TextLevelNumber.SetActive(false);
        }
    }

    public override void Hide()
    {
        base.Hide();
        HideTools();
        topBar.TextLevelNumber.SetActive(true);
        references.LevelMapButton.SceneObject.SetActive(false);
    }

    public void UpdateUIAmountRubbers(int value) => references.Eraser.ShowAmount(value);

    public void UpdateUIAmountHints(int value) => references.Hint.ShowAmount(value);

    public void HideWaysOut()
    {
        references.ButtonRestart.SceneObject.SetActive(false);
        references.LevelMapButton.SceneObject.SetActive(false);
    }

    public void HideTools() => references.GamePanel.SetActive(false);

    private void GoToLevelMap()
    {
        properties.ShowLevelMap = true;
        scene.Reload();
    }
}

/// <summary>The parts of the in-level screen.</summary>
public sealed class CustomGameScreenReferenceHolderMono : Component
{
    public required Button ButtonRestart { get; init; }

    public required Button LevelMapButton { get; init; }

    /// <summary>The parent of the two tools.</summary>
    public required SceneObject GamePanel { get; init; }

    public required ToolButton Eraser { get; init; }

    public required ToolButton Hint { get; init; }

    public required SceneObject ScreenPresetGame { get; init; }
}
