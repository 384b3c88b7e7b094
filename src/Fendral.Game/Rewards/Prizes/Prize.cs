using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>What a reward screen offers: a product, its picture, and the way to grant it.</summary>
public sealed record Prize(SceneObject SceneObject, ReceivingPrize ReceivingPrize, Product Product)
{
    public bool IsDiamonds => Product.GroupId == ProductGroups.Diamonds;
}

/// <summary>Where a granted prize came from.</summary>
public enum ReceivedPrizeSource
{
    DailyMission,
    ChestBox,
    ChestRoom,
    DailyBonus,
}
