using Fendral.Game.Services.Analytics;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>The way a prize is granted. It is for its screen to grant it only once.</summary>
public interface ReceivingPrize
{
    void ReceivingPrize(ReceivedPrizeSource source);

    /// <summary>Moves the point from which crystals fly.</summary>
    void SetNewSpawnPrizePoint(Transform spawnPoint);
}

/// <summary>Grants a skin, and puts it on.</summary>
public sealed class ReceivingPrizeDefault(
    ProductsContainer productsContainer, ScreenAnalytics screenAnalytics, Product product) : ReceivingPrize
{
    public void ReceivingPrize(ReceivedPrizeSource source)
    {
        productsContainer.SetBoughtProduct(product.GroupId, product.Id, 1);
        productsContainer.SetActiveProduct(product.TypeId, product.Id);
        Preferences.Save();
        screenAnalytics.NewItemApplied(product.Object3D.Name);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) { }
}

/// <summary>Grants crystals. They are stored at once, so that the flight and the counter only show them.</summary>
public sealed class ReceivingPrizeDiamond(
    PrizeSetter prizeSetter, int reward, Transform startPoint, Vector2 radius, ReceivedPrizeCallbacks callbacks)
    : ReceivingPrize
{
    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource source)
    {
        prizeSetter.ScreenProperties.Amount += reward;
        prizeSetter.FlyDiamonds(reward, _startPoint, radius);
        callbacks.OnDiamondsReceived(source, reward);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;
}
