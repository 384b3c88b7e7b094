/*
 * Sets up a playable screen with the shelf store and itself answers the store's calls for texts,
 * ads and sounds. The constructor starts the driver with `Build` as its scene, which lays down the
 * products and the crystal panel; only after that can it find the screen and the container and add
 * the store to them. Tests then act through `Game`, read shelves through `Paging` and `CellsOf`,
 * and dispose the scene to end the driver.
 */
using Fendral.Engine;
using Fendral.Engine.Audio;
using Fendral.Engine.Ui;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Ports;
using Fendral.Game.Shop.Shelves;
using Fendral.Tests.Rewards;
using Fendral.Tests.Services;

namespace Fendral.Tests.Shop;

/// <summary>The shelf store with the game's skins, a crystal counter, and ads that pay at once.</summary>
internal sealed class ShelfStoreScene : ShopLocalization, ShopAds, AudioPlayer, IDisposable
{
    public ShelfStoreScene(int crystals)
    {
        Game = new GameDriver(new GameSetup { Scene = Build, Stored = { ["Amount"] = crystals } });
        var screen = (RectTransform)Scene.Find("Screen")!.Transform;
        var grants = new SkinGrants(Scene.FindAll<ProductsContainer>().First(), Analytics);
        // The ad reward starts at 150 and grows by 50 up to 500, so the first two ads pay 150 and
        // 200.
        Store = ShelfStoreLayout.AddTo(
            screen, this, this, new RisingDiamondsToGet(first: 150, step: 50, most: 500), grants);
        Store.Transform.SiblingIndex = 0;
        Game.Wait(1);
    }

    public GameDriver Game { get; }

    public RecordingScreenAnalytics Analytics { get; } = new();

    public SceneObject Store { get; }

    public ShopScrolling Paging => Store.GetInChildren<ShopScrolling>()!;

    public string UnlockRandom => "UNLOCK RANDOM";

    public bool NoBannerSpace => true;

    public List<ProductInit> CellsOf(int shelf) =>
        [.. Paging.Shelves[shelf].SceneObject.GetAllInChildren<ProductInit>()];

    /// <summary>Drags the shelves sideways by some world units, and lets them settle.</summary>
    public void Swipe(float distance)
    {
        // The drag starts at the world's origin; a negative distance pulls the next shelf in.
        Game.Drag(Vector2.Zero, new Vector2(distance, 0));
        Game.Wait(1);
    }

    /// <summary>
    /// Pays inside the click, so a test needs no wait for an ad to finish.
    /// </summary>
    public void OnRewardedClicked(Action reward) => reward();

    public bool IsRewardedReady() => true;

    public void PlaySound(AudioClip clip, float volume)
    {
    }

    public void Dispose() => Game.Dispose();

    private void Build()
    {
        var screen = Canvas.CreateScreen("Screen");
        var skins = ProductCatalogue.Products.Where(product => ProductGroups.ForSale.Contains(product.GroupId));
        screen.Add(new ProductsContainer([.. skins], ProductCatalogue.Groups));

        var panel = TopBarLayout.AddCrystalPanel(screen).At(Anchor.Top, -90, -100);
        panel.SceneObject.Tag = GlobalDiamonds.Tag;
        panel.SceneObject.Add(
            new GlobalDiamonds(RewardStage.Crystals(new DynamicChangeableNumberImpl(panel, this))));
    }
}
