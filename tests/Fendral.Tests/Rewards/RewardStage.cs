using Fendral.Engine.Ui;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Rewards;

/// <summary>A scene with nothing but what a reward screen needs to grant its prizes.</summary>
internal sealed class RewardStage : IDisposable
{
    public RewardStage()
    {
        Screens = Canvas.CreateScreen("Canvas");
        Audio = new AudioPlayerImpl(new AudioSourceGetterImpl(Screens.SceneObject));
        CrystalPanel = TopBarLayout.AddCrystalPanel(Screens).At(-300, 880);
        var picture = new DiamondProviderMono { DiamondSprite = Icons.Crystal };
        var flights = new DiamondFlightManagerImpl(picture, new DiamondFlightSoundReferenceHolderMono(), Audio);
        Setter = new PrizeSetterImpl(
            flights, new DynamicChangeableNumberImpl(CrystalPanel, Audio), new ReceivedPrizeCallbacksImpl())
        {
            Pending = Screens.Add(new PendingMono()),
            ProductsContainer = ProductCatalogue.AddTo(Screens),
            ScreenAnalytics = new NoAnalytics(),
            ScreenProperties = new ScreenPropertiesImpl(),
        };
    }

    public GameDriver Game { get; } = GameDriver.ForScene(() => { });

    public RectTransform Screens { get; }

    public AudioPlayer Audio { get; }

    public DynamicChangeableNumberProviderMono CrystalPanel { get; }

    public PrizeSetter Setter { get; }

    public void Own(params int[] ids)
    {
        foreach (var product in ProductCatalogue.Products.Where(product => ids.Contains(product.Id)))
        {
            Setter.ProductsContainer.SetBoughtProduct(product.GroupId, product.Id, 1);
        }
    }

    public void Dispose() => Game.Dispose();

    private sealed class NoAnalytics : ScreenAnalytics
    {
        public void GetMoreKeysClicked() { }
        public void GetMoreKeysReceived() { }
        public void NewItemApplied(string prizeId) { }
        public void ChestBoxOpened(string prizeId) { }
        public void SingleRewardedChestClicked() { }
        public void GetMoreCrystalsClicked() { }
        public void MoreCrystalsReceived(int amount) { }
        public void DailyMissionsClaimClicked(string missionId) { }
        public void DailyMissionsSkipClicked(string missionId) { }
    }
}
