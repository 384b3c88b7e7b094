/*
 * Connects the buttons of the get-lives popup to what they give. An ad, the asking and a purchase
 * all end in AddLives, which stores the new amount and then refreshes the map screen. The ad and
 * the purchase pass through Receive, which also reports how the lives were paid for, while asking
 * reports its own click.
 */
using Fendral.Game.Screens.Map;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Screens.Lives;

/// <summary>Gives lives on the level map: for an ad, for the asking, or for crystals.</summary>
public interface GetLivesEventsController : Awakable
{
    /// <summary>What an ad gives, and so does the end of a cooldown.</summary>
    int AmountFreeLive { get; }

    void Show();
}

public sealed class GetLivesEventsControllerImpl(
    GetLivesWindow window,
    Button buttonBuyLife,
    LevelMapScreen mapScreen,
    CrystalBalance crystals,
    GameProperties properties,
    FendralAdsManager ads,
    FendralAnalytics analytics) : GetLivesEventsController
{
    /// <summary>
    /// GetLivesLayout prints this amount, the bought amount and the price in the popup, so a change
    /// here shows there too.
    /// </summary>
    public const int AmountFreeLiveConst = 1;
    public const int AmountBuyLive = 5;
    public const int CostBuyLive = 80000;

    private const int AmountAskLive = 1;

    public int AmountFreeLive => AmountFreeLiveConst;

    /// <summary>
    /// Call it once for an instance: a second call would add the handlers again, and one click
    /// would act twice.
    /// </summary>
    public void Awake()
    {
        buttonBuyLife.Clicked += () => analytics.AddMoreLivesButtonClicked(properties.Level);
        buttonBuyLife.Clicked += Show;
        window.Parts.CloseWindowButton.Clicked += window.Hide;
        window.Parts.FreeLiveButton.Clicked += () => ads.ShowRewarded(() => Receive(AmountFreeLive, "Reward"));
        window.Parts.AskLiveButton.Clicked += Ask;
        window.Parts.BuyLiveButton.Clicked += Buy;

        ads.OnRewardedAdAvailabilityChangedEvent += window.SetAdAvailable;
        // The event tells of changes from now on, so the present state has to be asked for once.
        window.SetAdAvailable(ads.RewardedIsLoaded());
    }

    public void Show()
    {
        ShowPrice();
        window.Show(withTimer: properties.LivesAmount <= 0);
        analytics.PopUpAddLiveShown(properties.Level);
    }

    private void Ask()
    {
        AddLives(AmountAskLive);
        analytics.ButtonAskLivesClicked(properties.Level);
    }

    private void Buy()
    {
        if (crystals.Charge(CostBuyLive))
        {
            Receive(AmountBuyLive, "Crystals");
            // The balance may not cover a second purchase, so the button is judged anew.
            ShowPrice();
        }
    }

    /// <summary>A player who cannot pay sees so, rather than pressing a button that does nothing.</summary>
    private void ShowPrice() => window.Parts.BuyLiveButton.IsInteractable = crystals.CanAfford(CostBuyLive);

    private void Receive(int lives, string paidWith)
    {
        AddLives(lives);
        // Runs after AddLives, so the amount reported includes the lives just given.
        analytics.AddMoreLivesButtonReceive(properties.Level, paidWith, properties.LivesAmount);
    }

    private void AddLives(int lives)
    {
        properties.LivesAmount += lives;
        mapScreen.SetAmountLife(properties.LivesAmount);
        mapScreen.CheckLifePanel();
    }
}
