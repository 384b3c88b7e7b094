namespace Fendral.Game.Shop.Catalogue;

/// <summary>The catalogue's stored state. Its writes reach the disk with the next save of the preferences.</summary>
public static class ShopWrapper
{
    private const string FirstTimeKey = "FirstTimeShopOpened";
    private const string DiamondsButtonKey = "GetDiamondsButton";

    public static bool GetPurchaseStatus(string groupId, int id) => Preferences.GetInt(BoughtKey(groupId, id)) == 1;

    public static void SetPurchaseStatus(string groupId, int id, int value) =>
        Preferences.SetInt(BoughtKey(groupId, id), value);

    public static bool GetActiveStatus(string typeId, int id) => Preferences.GetInt(ActiveKey(typeId, id)) == 1;

    public static void SetActiveStatus(string typeId, int id, int value) =>
        Preferences.SetInt(ActiveKey(typeId, id), value);

    /// <summary>How many products of the group have been unlocked.</summary>
    public static int GetCostStep(string groupId) => Preferences.GetInt(CostStepKey(groupId));

    /// <summary>The same count, but 1 for a group that has never been stored.</summary>
    public static int GetGroupCostCurrentStep(string groupId) => Preferences.GetInt(CostStepKey(groupId), 1);

    public static void SetGroupCostStep(string groupId, int value) => Preferences.SetInt(CostStepKey(groupId), value);

    public static bool FirstTimeShopOpened() => Preferences.GetInt(FirstTimeKey, 1) == 1;

    public static void SetFirstTimeShopOpened() => Preferences.SetInt(FirstTimeKey, 0);

    public static int GetGetDiamondsButtonClicksNumber() => Preferences.GetInt(DiamondsButtonKey);

    public static void SetGetDiamondsButtonClicksNumber() =>
        Preferences.SetInt(DiamondsButtonKey, GetGetDiamondsButtonClicksNumber() + 1);

    private static string BoughtKey(string groupId, int id) => $"{groupId}{id}Bought";

    private static string ActiveKey(string typeId, int id) => $"{typeId}{id}Active";

    private static string CostStepKey(string groupId) => $"{groupId}CostStep";
}
