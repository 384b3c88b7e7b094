/*
 * Wraps the preview scene found under the core screens together with the root's SkinsHolder, and
 * publishes its transform so that ShopGroup can place the shop directly above it.
 */
using Fendral.Game.Level.Skins;
using Fendral.Game.Shop.Preview;

namespace Fendral.Game.Shell.Composition;

/// <summary>The preview of the chosen skins.</summary>
public sealed class ShopPreviewGroup
{
    public ShopPreviewGroup(CoreGroup core)
    {
        Root = core.Screens.RequireChild(ShopSceneLayout.ObjectName);
        DemoScene = new ShopDemoSceneImpl(
            Root.RequireComponent<ShopSceneReferencesHolder>(),
            core.Products,
            core.Root.RequireComponent<SkinsHolder>(),
            core.Properties);
    }

    public Transform Root { get; }

    public ShopDemoScene DemoScene { get; }
}
