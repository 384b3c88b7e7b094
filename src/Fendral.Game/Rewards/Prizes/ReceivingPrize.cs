using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>The way a prize is granted. It is for its screen to grant it only once.</summary>
public interface ReceivingPrize
{
    /// <summary>Grants the prize and shows it at once.</summary>
    void ReceivingPrize(ReceivedPrizeSource source);

    /// <summary>
    /// Grants and stores the prize now, and returns what shows it, for a screen that shows it later. Whatever becomes
    /// of the showing, the prize is the player's.
    /// </summary>
    Action Grant(ReceivedPrizeSource source);

    /// <summary>Moves the point from which crystals fly.</summary>
    void SetNewSpawnPrizePoint(Transform spawnPoint);
}

/// <summary>Grants a skin, and puts it on.</summary>
public sealed class ReceivingPrizeDefault(SkinGrants grants, Product product) : ReceivingPrize
{
    public void ReceivingPrize(ReceivedPrizeSource source) => Grant(source);

    /// <summary>The skin's picture is all there is to show of it.</summary>
    public Action Grant(ReceivedPrizeSource source)
    {
        grants.Grant(product, item: product.Object3D.Name);
        return () => { };
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) { }
}

/// <summary>Grants crystals. They are stored at once, so that the flight and the counter only show them.</summary>
public sealed class ReceivingPrizeDiamond(
    PrizeSetter prizeSetter, int reward, Transform startPoint, Vector2 radius, ReceivedPrizeCallbacks callbacks)
    : ReceivingPrize
{
    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource source) => Grant(source)();

    public Action Grant(ReceivedPrizeSource source)
    {
        prizeSetter.Crystals.PayAhead(reward);
        callbacks.OnDiamondsReceived(source, reward);
        var startPoint = _startPoint;
        return () => prizeSetter.FlyDiamonds(reward, startPoint, radius);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;
}
