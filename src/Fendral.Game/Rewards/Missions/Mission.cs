using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Missions;

/// <summary>Something to reach, with a prize: one goal, or a whole day of them.</summary>
public interface IMission
{
    int CurrentValue { get; }

    int FinishValue { get; }

    bool IsTaken { get; }

    /// <summary>The <see cref="ValueType"/> that it counts, which also picks its title.</summary>
    int CurrencyId { get; }

    /// <summary>The crystals paid when there is no skin to give.</summary>
    int RewardCount { get; }

    bool IsComplete { get; }

    string GroupId { get; }

    /// <summary>Its name in analytics.</summary>
    string CurrentMissionName { get; }

    int ProductId { get; }

    void ClearProgress();

    /// <summary>Adds to the progress.</summary>
    void SetValue(int value);

    void SetTakenPrize();

    void NewPrizeProduct(Product product);
}

/// <summary>One goal of a day. The properties are its stored form, in this order.</summary>
public sealed class Mission : IMission
{
    public int CurrencyId { get; init; }

    public string CurrentMissionName { get; init; } = "";

    public int CurrentValue { get; set; }

    public int FinishValue { get; init; }

    public string GroupId { get; set; } = "";

    public bool IsComplete { get; set; }

    public bool IsTaken { get; set; }

    public int ProductId { get; set; }

    public int RewardCount { get; init; }

    public void ClearProgress() => (CurrentValue, IsComplete, IsTaken) = (0, false, false);

    public void SetValue(int value)
    {
        if (!IsComplete)
        {
            CurrentValue = Math.Min(CurrentValue + value, FinishValue);
            IsComplete = CurrentValue == FinishValue;
        }
    }

    public void SetTakenPrize() => IsTaken = true;

    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);

    /// <summary>
    /// This authored goal in the place of one that a stored day held, with as much of that one's progress as
    /// still means the same here. A claimed goal stays claimed, with the prize it paid.
    /// </summary>
    public Mission TakingOver(Mission stored)
    {
        var counted = stored.IsTaken && stored.IsComplete ? FinishValue
            : Counts(stored) ? Math.Min(stored.CurrentValue, FinishValue)
            : 0;
        return new Mission
        {
            CurrencyId = CurrencyId,
            CurrentMissionName = CurrentMissionName,
            CurrentValue = counted,
            FinishValue = FinishValue,
            GroupId = stored.IsTaken ? stored.GroupId : GroupId,
            IsComplete = counted == FinishValue,
            IsTaken = stored.IsTaken,
            ProductId = stored.IsTaken ? stored.ProductId : ProductId,
            RewardCount = RewardCount,
        };
    }

    /// <summary>Whether the stored goal's count is also one of this goal. Rings went up once a won level.</summary>
    private bool Counts(Mission stored) =>
        stored.CurrencyId == CurrencyId
        || (stored.CurrencyId, CurrencyId) == ((int)ValueType.Balls, (int)ValueType.Level);
}
