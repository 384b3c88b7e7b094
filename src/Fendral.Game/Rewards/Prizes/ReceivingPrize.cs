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
public sealed class ReceivingPrizeDefault(PrizeSetter setter, Product product) : ReceivingPrize
{
    public void ReceivingPrize(ReceivedPrizeSource source)
    {
        setter.ProductsContainer.SetBoughtProduct(product.GroupId, product.Id, 1);
        setter.ProductsContainer.SetActiveProduct(product.TypeId, product.Id);
        Preferences.Save();
        setter.ScreenAnalytics.NewItemApplied(product.Object3D.Name);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) { }
}

/// <summary>Grants crystals.</summary>
public sealed class ReceivingPrizeDiamond(PrizeSetter setter, int reward, Transform startPoint, Vector2 radius)
    : ReceivingPrize
{
    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource source) =>
        setter.ApplyDiamondPrize(reward, _startPoint, radius, source);

    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;
}
