/*
 * Gives the screens the parts that the provider holds and switches whole scene objects on or off,
 * keeping no state of its own.
 */
namespace Fendral.Game.Screens.TopBar;

/// <summary>A top bar, which the screens share: the level's name, the crystals and the keys.</summary>
public interface ReusableUIScreen
{
    SceneObject PanelDiamondNumber { get; }

    SceneObject TextLevelNumber { get; }

    SceneObject PanelKeysGlobal { get; }

    void ShowObjects(params List<SceneObject> objects);

    void HideObjects(params List<SceneObject> objects);
}

public sealed class ReusableUIScreenImpl(ReusableUIProviderMono provider) : ReusableUIScreen
{
    public SceneObject PanelDiamondNumber => provider.PanelDiamondNumber;

    public SceneObject TextLevelNumber => provider.TextLevelNumber;

    public SceneObject PanelKeysGlobal => provider.PanelKeysGlobal;

    /// <summary>
    /// The params list lets callers name parts one after another. A call without any part changes
    /// nothing, and naming a part twice only sets the same state again.
    /// </summary>
    public void ShowObjects(params List<SceneObject> objects) => objects.ForEach(part => part.SetActive(true));

    public void HideObjects(params List<SceneObject> objects) => objects.ForEach(part => part.SetActive(false));
}
