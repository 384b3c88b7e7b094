namespace Fendral.Game.Rewards.Prizes;

/// <summary>Is told of every prize of crystals once it is stored.</summary>
public interface ReceivedPrizeCallbacks
{
    void OnDiamondsReceived(ReceivedPrizeSource source, int reward);
}

/// <summary>The game has nothing to add to a prize.</summary>
public sealed class ReceivedPrizeCallbacksImpl : ReceivedPrizeCallbacks
{
    public void OnDiamondsReceived(ReceivedPrizeSource source, int reward) { }
}
