/*
 * Resolves the parts of the built scene that the other groups share and holds the basic services
 * next to them. The camera, the canvas and the root's components must exist before it is
 * constructed, and every later group reads them from here instead of searching again.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shell.Composition;

/// <summary>The scene's landmarks and the services that everything else stands on.</summary>
public sealed class CoreGroup
{
    public CoreGroup(SceneObject root, OutsideServices outside, CloudBuildManifest manifest, ServiceKeys keys)
    {
        Root = root;
        Outside = outside;
        Manifest = manifest;
        Keys = keys;
        Canvas = (RectTransform)SceneObjectExtensions.RequireSceneObject(GameScene.CanvasName).Transform;
        // The lookups build on each other: the screens are found below the canvas, and the
        // products below the screens.
        Screens = (RectTransform)Canvas.RequireChild(GameScene.ScreensName);
        Gradient = Camera.Main.Transform.RequireChildAndComponent<SpriteRenderer>(GameScene.GradientName);
        Waiting = root.RequireComponent<WaitingView>();
        Products = Screens.RequireChildAndComponent<ProductsContainer>(ProductsContainer.ObjectName);
        LevelsVariant = new LevelsVariantImpl(Manifest, outside.RemoteValues, root.RequireComponent<LevelHolderBehaviour>());
    }

    public SceneObject Root { get; }

    public OutsideServices Outside { get; }

    public RectTransform Canvas { get; }

    public RectTransform Screens { get; }

    public SpriteRenderer Gradient { get; }

    public WaitingView Waiting { get; }

    public ProductsContainer Products { get; }

    public LevelsVariant LevelsVariant { get; }

    public CloudBuildManifest Manifest { get; }

    public ServiceKeys Keys { get; }

    /// <summary>
    /// This and the two properties below need nothing from the constructor, so their initializers
    /// run before its body. All groups share these single instances, which is what keeps their view
    /// of the game's state the same.
    /// </summary>
    public FendralScene Scene { get; } = new FendralSceneImpl();

    public GameProperties Properties { get; } = new GamePropertiesImpl();

    public GameDeltaTime DeltaTime { get; } = new GameDeltaTimeImpl();
}
