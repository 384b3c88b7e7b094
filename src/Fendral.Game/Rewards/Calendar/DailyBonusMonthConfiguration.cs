using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>What a day of the calendar pays.</summary>
public enum DailyBonusType
{
    Diamonds,
    Product,
    Key,

    /// <summary>Is shown, but pays nothing: stars are only ever earned in levels.</summary>
    Stars,
}

/// <summary>One day of the calendar.</summary>
/// <param name="TargetGroupId">The group that a product day tries first.</param>
public sealed record DailyBonusDayData(DailyBonusType BonusType, int Value, string TargetGroupId = "");

/// <summary>The days of a calendar, and the groups that its skins come from.</summary>
public sealed record DailyBonusMonthConfiguration(
    bool SkipShowForFirstDay, IReadOnlyList<string> ProductsGroupId, IReadOnlyList<DailyBonusDayData> DailyBonusDayDats)
{
    /// <summary>Six rows of five days, each richer than the one before and ending in a skin.</summary>
    public static DailyBonusMonthConfiguration Month { get; } = new(
        SkipShowForFirstDay: true,
        ProductGroups.ForSale,
        [
            Crystals(100), Crystals(150), Keys(1), Crystals(200), Skin(ProductGroups.Ropes),
            Crystals(200), Keys(1), Crystals(250), Crystals(300), Skin(ProductGroups.Balls),
            Crystals(300), Crystals(350), Crystals(400), Keys(2), Skin(ProductGroups.Backgrounds),
            Crystals(400), Keys(2), Crystals(450), Crystals(500), Skin(ProductGroups.Ropes),
            Crystals(500), Crystals(600), Keys(3), Crystals(700), Skin(ProductGroups.Balls),
            Crystals(800), Crystals(900), Keys(3), Crystals(1000), Skin(ProductGroups.Exclusive),
        ]);

    private static DailyBonusDayData Crystals(int amount) => new(DailyBonusType.Diamonds, amount);

    private static DailyBonusDayData Keys(int amount) => new(DailyBonusType.Key, amount);

    private static DailyBonusDayData Skin(string groupId) => new(DailyBonusType.Product, 1, groupId);
}
