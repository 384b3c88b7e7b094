/*
 * Checks which prize a reward screen draws and how granted crystals reach storage and the
 * counters. Each case works on a fresh RewardStage, whose container, balance and panel are shared
 * by every getter built here. Grant asks a getter for a crystal prize and calls its receiving
 * step, after which the cases let game time pass and read labels and storage.
 */
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Rewards;

public sealed class PrizeTests : IDisposable
{
    private readonly RewardStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Product 101 is owned in every row, so the second row passes over it and 999 and ends on 103.
    /// With no group listed either, the last row falls through to the crystals.
    /// </summary>
    [Theory]
    [InlineData(new[] { 207, 103 }, new[] { ProductGroups.Balls }, 207)]
    [InlineData(new[] { 999, 101, 103 }, new[] { ProductGroups.Ropes }, 103)]
    [InlineData(new[] { 101 }, new[] { ProductGroups.Backgrounds, ProductGroups.Ropes }, 201)]
    [InlineData(new[] { 101 }, new string[0], ProductCatalogue.DiamondsId)]
    public void ListedSkinsComeFirstThenGroupsThenCrystalsAndNeverAnOwnedSkin(int[] ids, string[] groups, int drawn)
    {
        _stage.Own(101);
        var settings = new PrizeSettingsProviderMono { SpecifiedProductId = ids, SpecifiedGroupId = groups };

        Assert.Equal(drawn, Getter(settings).GetProduct(50, _stage.Screens).Product.Id);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(95, 9)]
    [InlineData(2000, 30)]
    public void CrystalsAreStoredAtOnceAndThenFlyIntoTheCounter(int reward, int flying)
    {
        Grant(reward);
        // Read before any frame is waited for, so the amount must be stored within the grant
        // itself and not when the flight lands.
        Assert.Equal(reward, _stage.Game.StoredInt("Amount"));
        // The rows fit one flying diamond for each full ten crystals, capped at 30: 95 gives 9,
        // and 2000 gives 30 instead of 200.
        Assert.Equal(flying, FlyingDiamonds());

        _stage.Game.Wait(2);
        Assert.Equal(($"{reward}", 0), (_stage.CrystalPanel.TextDiamondsNumber.Text, FlyingDiamonds()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCounterEndsOnTheBalanceWhicheverIsShown(bool isMapShown)
    {
        var mapPanel = TopBarLayout.AddCrystalPanel(_stage.Screens);
        _stage.Setter.Crystals.Labels.Add(new DynamicChangeableNumberImpl(mapPanel, _stage.Audio));
        (isMapShown ? _stage.CrystalPanel : mapPanel).SceneObject.SetActive(false);

        Grant(100);
        _stage.Game.Wait(0.3);
        // Arrives 0.3 seconds after the first grant, so both labels, the inactive one included,
        // must settle on the sum of 145.
        Grant(45);
        _stage.Game.Wait(2);

        Assert.Equal(("145", "145"), (mapPanel.TextDiamondsNumber.Text, _stage.CrystalPanel.TextDiamondsNumber.Text));
    }

    /// <summary>
    /// A new getter on each call is harmless to the state, because ownership and balance live in
    /// the stage's container and setter.
    /// </summary>
    private PrizeGetterImpl Getter(PrizeSettingsProvider settings) =>
        new(_stage.Setter.ProductsContainer, settings, _stage.Setter, RewardStage.Callbacks);

    private int FlyingDiamonds() => _stage.Screens.SceneObject.GetAllInChildren<FlyingDiamond>(true).Count();

    private void Grant(int reward) => Getter(new PrizeSettingsProviderMono())
        .GetDiamondProduct(reward, _stage.Screens).ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.DailyMission);
}
