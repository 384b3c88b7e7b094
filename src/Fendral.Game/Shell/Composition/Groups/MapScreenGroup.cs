/*
 * Builds the level map's screen over the reference holder found under the core screens, and joins
 * the map's crystal label to the top bar's counters. It takes the ranking's big table and the top
 * bar, so both groups come first; LivesGroup and LevelMapGroup then work on the references
 * published here.
 */
using Fendral.Game.Screens.Map;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shop;

namespace Fendral.Game.Shell.Composition;

/// <summary>The level map's screen, with its counters and its sale badge.</summary>
public sealed class MapScreenGroup
{
    public MapScreenGroup(
        CoreGroup core, ServicesGroup services, FeedbackGroup feedback, TopBarGroup topBar, RankingGroup ranking)
    {
        References =
            core.Screens.RequireChildAndComponent<LevelMapScreenReferenceHolderMono>(LevelMapScreenLayout.ObjectName);
        SaleImage = new ShopButtonSaleImage(core.Properties, References.ShopButtonSaleImage);
        Screen = new LevelMapScreenImpl(
            References, core.Properties, topBar.Provider.SceneObject, services.AdsManager, SaleImage, ranking.BigTable);
        // Joining the bar's existing counters, rather than making a second balance, keeps the
        // map's label and the bar's on one amount.
        topBar.Counter.Add(new DynamicChangeableNumberImpl(References.AmountCrystals, feedback.AudioPlayer));
        Crystals = topBar.Crystals;
    }

    public LevelMapScreenReferenceHolderMono References { get; }

    public ShopButtonSaleImage SaleImage { get; }

    public LevelMapScreen Screen { get; }

    /// <summary>The player's crystals, whose labels now count the map's among them.</summary>
    public CrystalBalance Crystals { get; }
}
