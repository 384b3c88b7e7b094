/*
 * Assembles the panel from the template that the scene's services object holds, or returns one
 * that does nothing. Create copies the template, takes the view and the routines from that copy
 * and hands them to a new presenter. The presenter is connected to the view only when the result's
 * Awake is called, and shakes and key presses are noticed only through its Update.
 */
using Fendral.Game.DevTools.Hooks;

namespace Fendral.Game.DevTools.Panel;

/// <summary>Makes the developer panel. The game may leave out the hooks that it has no use for.</summary>
public static class DevelopmentPanelFactory
{
    public static DevelopmentPanel CreateEmpty() => new FakeDevelopmentPanel();

    public static DevelopmentPanel Create(
        RectTransform canvas,
        DevelopmentPanelGameProperties gameProperties,
        DevelopmentPanelLevelChanger levelChanger,
        DevelopmentPanelOverlaysConfig? overlaysConfig = null,
        DevelopmentPanelProductsConfig? productsConfig = null,
        DevelopmentPanelRadioButtonsConfig? radioButtonsConfig = null)
    {
        // DevelopmentPanelLayout.AddServices has to have run in this scene first, as it makes this
        // object.
        var services = SceneObjectExtensions.RequireSceneObject(DevelopmentPanelServicesBehaviour.ObjectName)
            .RequireComponent<DevelopmentPanelServicesBehaviour>();
        var panel = services.DevelopmentPanelTemplate.Instantiate(canvas);
        var view = panel.RequireComponent<DevelopmentPanelBehaviour>();
        var presenter = new DevelopmentPanelPresenterImpl(
            new ShakeDetectorImpl(),
            new PhysicalButtonPressDetectorImpl(),
            gameProperties,
            panel.RequireComponent<DevelopmentPanelRoutinesBehaviour>(),
            levelChanger,
            overlaysConfig ?? new DefaultOverlaysConfig(),
            productsConfig ?? new DefaultProductsConfig(),
            radioButtonsConfig ?? new DefaultRadioButtonsConfig());
        return new DevelopmentPanelImplementation(presenter, view);
    }
}
