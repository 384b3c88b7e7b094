/*
 * Builds the small scene on which reward cases run: a canvas, audio, one crystal panel and a prize
 * setter wired to them. The constructor assembles these in order of dependence, and the static
 * builders let other scenes make the same services over their own panel. The chest box takes its
 * container, pending object and analytics from the given setter, so both act on the same state.
 * Dispose the stage to end its game.
 */
using Fendral.Engine.Ui;
using Fendral.Game.Localization;
using Fendral.Game.Localization.Languages;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using Fendral.Tests.Services;

namespace Fendral.Tests.Rewards;

/// <summary>A scene with nothing but what a reward screen needs to grant its prizes.</summary>
internal sealed class RewardStage : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game has already started its empty scene when
    /// the canvas is created.
    /// </summary>
    public RewardStage()
    {
        Screens = Canvas.CreateScreen("Canvas");
        Audio = new AudioPlayerImpl(new AudioSourceGetterImpl(Screens.SceneObject));
        CrystalPanel = TopBarLayout.AddCrystalPanel(Screens).At(-300, 880);
        // Must come last: it takes the screen, panel and audio assigned above, which are null
        // until then.
        Setter = MakePrizeSetter(Screens, CrystalPanel, Audio);
    }

    public GameDriver Game { get; } = GameDriver.ForScene(() => { });

    public RectTransform Screens { get; }

    public AudioPlayer Audio { get; }

    public DynamicChangeableNumberProviderMono CrystalPanel { get; }

    public PrizeSetter Setter { get; }

    /// <summary>
    /// Static, so one instance serves all stages in the test run, along with the setters and chest
    /// boxes made here.
    /// </summary>
    public static ReceivedPrizeCallbacks Callbacks { get; } = new ReceivedPrizeCallbacksImpl();

    /// <summary>The prize services of a scene that is built for a test, over a crystal panel of its own.</summary>
    public static PrizeSetter MakePrizeSetter(
        RectTransform screens, DynamicChangeableNumberProviderMono crystalPanel, AudioPlayer audio)
    {
        // The picture provider is handed straight to the flight manager and is not added to the
        // canvas.
        var picture = new DiamondProviderMono { DiamondSprite = Icons.Crystal };
        // Each call adds a new pending object and a new product container for the given screen, so
        // two setters made for one canvas do not share ownership.
        return new PrizeSetterImpl(
            new DiamondFlightManagerImpl(picture, new DiamondFlightSoundReferenceHolderMono(), audio),
            Crystals(new DynamicChangeableNumberImpl(crystalPanel, audio)),
            screens.Add(new PendingMono()),
            ProductCatalogue.AddTo(screens),
            new RecordingScreenAnalytics(),
            new ScreenPropertiesImpl(),
            Callbacks);
    }

    /// <summary>The player's crystals, shown on one label.</summary>
    public static CrystalBalance Crystals(DynamicChangeableNumber label)
    {
        // The balance and its counters receive the same properties instance, so both work from one
        // source.
        var properties = new ScreenPropertiesImpl();
        return new CrystalBalance(properties, new CrystalCounters(properties, label));
    }

    /// <summary>A chest box on this stage.</summary>
    public static ChestBoxImpl MakeChestBox(RectTransform screens, PrizeSetter setter, ScreenAds ads, AudioPlayer audio)
    {
        // The layout must be built first, because the prize settings are then looked up as a
        // component on the parts it returns.
        var parts = ChestBoxLayout.Build(screens, new CanvasCaptions(new EnglishGameL10N()));
        return new ChestBoxImpl(
            parts,
            setter.ProductsContainer,
            parts.RequireComponent<PrizeSettingsProvider>(),
            setter.Pending,
            audio,
            ads,
            setter.ScreenAnalytics,
            setter,
            Callbacks);
    }

    public void Own(params int[] ids)
    {
        // Walks the catalogue and not the ids, since buying also needs the product's group. An id
        // that is not in the catalogue is passed over silently, and a repeated id does not buy its
        // product twice.
        foreach (var product in ProductCatalogue.Products.Where(product => ids.Contains(product.Id)))
        {
            Setter.ProductsContainer.SetBoughtProduct(product.GroupId, product.Id, 1);
        }
    }

    public void Dispose() => Game.Dispose();
}
