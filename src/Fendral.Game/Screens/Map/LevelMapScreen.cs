/*
 * Sets up and updates the frame round the level map. Awake leaves everything alone unless the
 * properties ask for the map; otherwise Show turns the view on, the counters are filled, the dock
 * gets its height, and the banner event and rating button get their handlers. The SetAmount
 * methods write only the text they are given, while CheckLifePanel reads the properties afresh.
 */
using Fendral.Game.Ranking.BigTable;
using Fendral.Game.Services.Ads;
using Fendral.Game.Shell;
using Fendral.Game.Shop;

namespace Fendral.Game.Screens.Map;

/// <summary>The frame round the level map: the counters above it and the buttons below.</summary>
public interface LevelMapScreen : Awakable
{
    void SetAmountLife(int value);

    void SetAmountStars(int value);

    void SetAmountIq(int value);

    /// <summary>Shows the life pips, or with no lives left the countdown.</summary>
    void CheckLifePanel();

    /// <summary>The map hides the level's top bar, except while the shop needs its crystal counter.</summary>
    void SetCoveredByShop(bool isCovered);
}

public sealed class LevelMapScreenImpl(
    LevelMapScreenReferenceHolderMono references,
    GameProperties properties,
    SceneObject levelTopBar,
    FendralAdsManager ads,
    ShopButtonSaleImage saleImage,
    BigTableController ranking) : LevelMapScreen
{
    private const float HeightBottomPanelWithBanner = 166;
    private const float HeightBottomPanelWithoutBanner = 50;

    public void Awake()
    {
        if (!properties.ShowLevelMap)
        {
            return;
        }

        Show();
        SetAmountLife(properties.LivesAmount);
        SetAmountStars(properties.StarsAmount);
        SetAmountIq(properties.CurrentIqCount);
        MakeRoomForBanner();
        ads.OnBannerAdLoadedEvent += _ => MakeRoomForBanner();
        references.ButtonRating.Clicked += ranking.Show;
    }

    public void SetAmountLife(int value) => references.LifePanel.AmountLife.Text = $"{value}";

    public void SetAmountStars(int value) => references.StarsAmount.Text = $"{value}";

    public void SetAmountIq(int value) => references.AmountIq.Text = $"{value}";

    public void CheckLifePanel() =>
        references.LifePanel.Show(hasLives: properties.LivesAmount > 0, pips: properties.HintsLifeAmount);

    /// <summary>
    /// With the map open, false hides the bar and true shows it. In a level scene the view is
    /// inactive, so the bar stays on whichever value comes in.
    /// </summary>
    public void SetCoveredByShop(bool isCovered) => levelTopBar.SetActive(isCovered || !references.View.IsActive);

    private void Show()
    {
        references.View.SetActive(true);
        saleImage.Refresh();
        references.ButtonPlayLevelText.Text = $"{properties.Level}";
        // Has to follow the activation of the view, whose state it reads; asked earlier, it would
        // leave the bar on.
        SetCoveredByShop(false);
        CheckLifePanel();
    }

    private void MakeRoomForBanner()
    {
        var dock = (RectTransform)references.BottomPanel.Transform.Parent!;
        var height = ads.IsBannerAdShown() ? HeightBottomPanelWithBanner : HeightBottomPanelWithoutBanner;
        // The height is set outright, not added, so repeated banner events cannot push the dock
        // ever higher.
        dock.AnchoredPosition = dock.AnchoredPosition with { Y = height };
    }
}
