/*
 * Binds one mission to one panel view and carries it from display to payment. NewMission draws the
 * prize and fills in the panel, and Update picks the progress state to show. The claim button and
 * a skip paid for with an ad both end in MissionsCompleted, which marks the mission, grants the
 * prize and raises OnPrizeTaken. Until NewMission has run there is no prize, and a claim does
 * nothing.
 */
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Models;

namespace Fendral.Game.Rewards.Missions;

/// <summary>Shows one mission with its prize, and grants that when the mission is claimed or skipped.</summary>
public interface MissionPanel
{
    event Action? OnPrizeTaken;

    void Update();

    void NewMission(IMission mission);
}

public sealed class MissionPanelImpl : MissionPanel
{
    private const string SkipPlacement = "daily_mission_skip";
    private const float ScaleUiMultiplier = 0.8f;

    private readonly MissionPanelView _view;
    private readonly DailyMissionsServices _services;
    private IMission _mission;
    private Prize? _prize;

    public MissionPanelImpl(MissionPanelView view, DailyMissionsServices services, IMission mission)
    {
        (_view, _services, _mission) = (view, services, mission);
        // The field is read at the click, so this one subscription serves each mission that the
        // panel is given later.
        view.Progress.ClaimButton.Clicked += () => MissionsCompleted(_mission);
        view.Progress.FinishingMission.Clicked += Skip;
    }

    public event Action? OnPrizeTaken;

    private ProductsContainer Products => _services.ProductsContainer;

    /// <summary>
    /// Built anew on each use, because its settings wrap the mission that is current at that
    /// moment.
    /// </summary>
    private PrizeGetter Getter => new PrizeGetterImpl(
        Products,
        new PrizeSettingsProviderDailyMissionsImpl(_mission, _services.PrizeSettings),
        _services.PrizeSetter,
        _services.Callbacks);

    private ReceivingPrizeDefault Granting(Product skin) => new(_services.PrizeSetter.Grants, skin);

    public void Update()
    {
        var progress = _view.Progress;
        // Tested first, since a claimed mission is usually still complete and would otherwise
        // offer its button again. A skipped one can be taken without being complete.
        if (_mission.IsTaken)
        {
            progress.SetTakenPrize();
        }
        else if (_mission.IsComplete)
        {
            progress.SetComplete();
        }
        else
        {
            progress.SetProgress(_mission.CurrentValue, _mission.FinishValue, _services.Ads.RewardIsLoaded);
        }
    }

    public void NewMission(IMission mission)
    {
        _mission = mission;
        // A claimed mission shows the skin it paid, if that can still be found; otherwise a prize
        // is drawn.
        FillInPanel(TakenSkin() ?? Getter.GetProduct(mission.RewardCount, _view.PrizePoint));
    }

    /// <summary>A fresh draw would show the next skin of the group, which the mission never paid.</summary>
    private Prize? TakenSkin() =>
        _mission.IsTaken
        && Products.IsProductAvailable(_mission.GroupId, _mission.ProductId)
        && Products.Products.FirstOrDefault(product => product.Id == _mission.ProductId) is { } skin
            ? new Prize(ProductView.Create(skin, _view.PrizePoint), Granting(skin), skin)
            : null;

    private void FillInPanel(Prize prize)
    {
        _prize = prize;
        PrizeScalier.ScalePrize(prize, _view.PrizePoint, ScaleUiMultiplier);
        var title = _services.Titles.GetMissionTitle(_mission.CurrencyId, _mission.FinishValue);
        _view.FillInPanel(title, prize.SceneObject);
    }

    private void Skip()
    {
        // Held for the callback, which can then tell whether the panel has moved on to another
        // mission.
        var skipped = _mission;
        _services.ScreenAnalytics.DailyMissionsSkipClicked(skipped.CurrentMissionName);
        _services.Ads.ActionAfterReward(SkipPlacement, () => MissionsCompleted(skipped));
    }

    private void MissionsCompleted(IMission mission)
    {
        // An ad takes a while, in which the day may end.
        if (mission != _mission || mission.IsTaken || _prize is null)
        {
            return;
        }

        // FillInPanel also replaces the prize field, so the steps below record and grant the prize
        // now on show, not the one drawn earlier.
        FillInPanel(Getter.RedrawIfOwned(_prize, mission.RewardCount, _view.PrizePoint));
        mission.SetTakenPrize();
        // Stores what was paid, from which TakenSkin can rebuild the panel later.
        mission.NewPrizeProduct(_prize.Product);
        _prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.DailyMission);
        // Raised after the mission is marked and paid, so that listeners find it already taken.
        OnPrizeTaken?.Invoke();
        _services.ScreenAnalytics.DailyMissionsClaimClicked(mission.CurrentMissionName);
    }
}

/// <summary>Offers a mission's own product, then its group, then its crystals.</summary>
public sealed class PrizeSettingsProviderDailyMissionsImpl(IMission mission, PrizeSettingsProvider common)
    : PrizeSettingsProvider
{
    public int DefaultPrizeId => common.DefaultPrizeId;

    public int RewardForDefaultPrize => mission.RewardCount;

    public IReadOnlyList<int> SpecifiedProductId => [mission.ProductId];

    public IReadOnlyList<string> SpecifiedGroupId => [mission.GroupId];

    public Vector2 DiamondRadius => common.DiamondRadius;
}
