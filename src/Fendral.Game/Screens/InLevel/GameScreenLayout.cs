/*
 * Builds the object tree of the in-level screen and returns the holder through which other code
 * reaches its parts. Build puts the map and restart buttons in the top corners and a panel at the
 * bottom, which AddTool fills with the eraser and the hint. The map button and the panel start
 * hidden.
 */
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Builds the in-level screen. It keeps to the top and bottom edges, clear of the board.</summary>
public static class GameScreenLayout
{
    private const float CornerSize = 124;
    /// <summary>
    /// The centre of a corner button: a margin of 28 plus half its size, 28 + 62 = 90.
    /// </summary>
    private const float CornerX = 28 + CornerSize / 2;
    private const float ToolSize = 160;
    private const float ToolX = 108;

    public static CustomGameScreenReferenceHolderMono Build(RectTransform screens)
    {
        var root = screens.AddGroup("GameScreen");
        var map = root.AddIconButton("LevelMapButton", ButtonStyle.Light, Icons.Map, CornerSize)
            .At(Anchor.TopLeft, CornerX, TopBarLayout.RowY).Hidden();
        var restart = root.AddIconButton("ButtonRestart", ButtonStyle.Plain, Icons.Restart, CornerSize)
            .At(Anchor.TopRight, -CornerX, TopBarLayout.RowY);
        // Wide enough to reach the tools' outer edges: 2 * 108 + 160 = 376, with a gap of 56
        // between the two.
        var panel = root.AddChild("GamePanel").At(Anchor.Bottom, y: 112).Sized(2 * ToolX + ToolSize, ToolSize).Hidden();

        return root.Add(new CustomGameScreenReferenceHolderMono
        {
            ButtonRestart = restart,
            LevelMapButton = map,
            GamePanel = panel.SceneObject,
            Eraser = AddTool(panel, "ButtonEraser", Icons.Eraser, -ToolX),
            Hint = AddTool(panel, "ButtonHint", Icons.Hint, ToolX),
            ScreenPresetGame = ScreenStatePreset.Create(root, "ScreenPresetGame", PresetElement.Shown(restart)),
        });
    }

    private static ToolButton AddTool(RectTransform panel, string name, Sprite icon, float x)
    {
        var button = panel.AddIconButton(name, ButtonStyle.Light, icon, ToolSize).At(x, 0);
        var badge = button.Look.Face.AddBadge(name + "Add", "", size: 66);
        // The badge is a button of its own, which ToolButton.ShowAmount makes pressable only at
        // zero or less.
        var add = badge.Root.At(Anchor.TopRight, -12, -14).Add(new Button());
        return new ToolButton(button, add, badge);
    }
}
