/*
 * Checks the chest room, its prize odds and the chest box without playing a level. RewardStage
 * supplies the screen, the prize setter and the audio that the parts under test are built on, and
 * the tests then tap their controls. xUnit makes a new instance of the class for each test case
 * and disposes it afterwards, so stored values do not pass from one case to the next.
 */
using Fendral.Game.Localization;
using Fendral.Game.Localization.Languages;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Services.Ads;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Rewards;

public sealed class ChestScreenTests : IDisposable
{
    private readonly RewardStage _stage = new();

    private GameDriver Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The nine chests fall into three sets of three. A player who has not seen the prize gets it
    /// in the first set even at chances of 0; otherwise a chance of 100 settles it for the first or
    /// second set, and two zeros leave the third.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 100, 100, 0)]
    [InlineData(true, 0, 100, 3)]
    [InlineData(true, 0, 0, 6)]
    public void TheMainPrizeFallsOnceWithinTheDrawnSetOfKeys(bool wasShown, int first, int second, int earliest)
    {
        var settings = new ChestRoomSettingsMono { FirstChance = first, SecondChance = second };
        // Single demands that exactly one of the nine openings is the prize and yields its index.
        var openings = Enumerable.Range(0, 60).Select(_ =>
        {
            var calculator = new ChestRoomPrizeChanceCalculatorImpl(settings, wasShown);
            return Enumerable.Range(0, 9).Single(_ => calculator.IsPrize());
        });

        // Sixty rooms must hit all three places of the set and no other: with earliest at 3, these
        // are 3, 4 and 5.
        Assert.Equal(Enumerable.Range(earliest, 3), openings.Distinct().Order());
    }

    [Fact]
    public void ARoomWhoseAdsPayCanBeOpenedToTheLastChest()
    {
        var parts = ChestRoomLayout.Build(_stage.Screens, new CanvasCaptions(new EnglishGameL10N()));
        var setter = _stage.Setter;
        new ChestRoomImpl(
            parts,
            parts.RequireComponent<ChestRoomSettings>(),
            setter.ScreenProperties,
            setter.ProductsContainer,
            new SampleScreenAdsImpl(),
            _stage.Audio,
            setter.Pending,
            setter.ScreenAnalytics,
            setter,
            RewardStage.Callbacks,
            new LoadedNetwork()).Show();

        // The fourth chest is opened by an ad of its own.
        var taps = "Chest1 Chest2 Chest3 Chest4 ButtonGetKeys Chest5 Chest6 Chest7 ButtonGetKeys Chest8 Chest9";
        // Three chests on keys, one on its advert, three on the first refill and two on the second
        // make nine.
        foreach (var control in taps.Split(' '))
        {
            Game.Tap(control);
        }

        Game.Wait(2);
        Assert.Equal(["ButtonNext"], Game.Screen.Controls().Select(control => control.Name));
        // Eight chests pay crystals, 400 to 1592 together; the remaining one holds the main prize.
        Assert.InRange(Game.StoredInt("Amount"), 8 * 50, 8 * 199);
        // The second refill gave three keys for the two chests that were left.
        Assert.Equal(1, Game.StoredInt("ChestRoomKeysAmount"));
    }

    [Theory]
    [InlineData(new[] { 110 }, 210, 0)]
    [InlineData(new[] { 110, 210, 310, 111, 211, 311 }, 200, 2000)]
    public void ABoxWhoseSkinWasBoughtMeanwhileHoldsSomethingElse(int[] bought, int ropeWorn, int crystals)
    {
        // The box is made before the skins are bought, so it has to notice the purchases later.
        // With 110 gone it gives rope 210; with all six gone it pays 2000 crystals and rope 200
        // stays on.
        var box = RewardStage.MakeChestBox(_stage.Screens, _stage.Setter, new ScreensAdsFakeImpl(), _stage.Audio);
        _stage.Own(bought);

        box.Show();
        Game.Tap("ButtonFreeOpen");
        Game.Tap("ButtonPickUp");
        Assert.False(Game.CanTap("ButtonPickUp"));

        Assert.True(ShopWrapper.GetActiveStatus(ProductTypes.Rope, ropeWorn));
        Assert.Equal(crystals, Game.StoredInt("Amount"));
    }

    /// <summary>
    /// A network that is up throughout. Its state does not change, so the event has nothing to
    /// report and drops its subscribers.
    /// </summary>
    private sealed class LoadedNetwork : ScreensNetwork
    {
        public event Action<bool>? AdsStateChanged
        {
            add { }
            remove { }
        }

        public bool AdsCurrentState => true;
    }
}
