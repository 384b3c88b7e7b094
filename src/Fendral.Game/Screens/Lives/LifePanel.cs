/*
 * Builds the fail screen's life panel from a heart counter and two hint hearts, and keeps
 * references to them so that LifeSystemImpl can switch them when a restart button is clicked.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Lives;

/// <summary>The parts of the fail screen's life panel, which the lives keep up to date.</summary>
public sealed class LifePanel : Component
{
    public required SceneObject Heart { get; init; }

    public required SceneObject FirstHintSceneObject { get; init; }

    public required SceneObject SecondHintSceneObject { get; init; }

    public required Label LifePanelTimer { get; init; }

    public static LifePanel AddTo(RectTransform root)
    {
        var counter = root.AddCounter("LifePanel", Icons.Heart, textName: "LifePanelTimer");
        // The component sits on the counter's own root, so showing or hiding that one object takes
        // the hints with it.
        var panel = counter.Root.At(0, 650).Hidden();
        return panel.Add(new LifePanel
        {
            Heart = counter.Icon.SceneObject,
            FirstHintSceneObject = panel.AddIcon("FirstHint", Icons.Heart, 36).At(-22, -62).SceneObject,
            SecondHintSceneObject = panel.AddIcon("SecondHint", Icons.Heart, 36).At(22, -62).SceneObject,
            LifePanelTimer = counter.Text,
        });
    }
}
