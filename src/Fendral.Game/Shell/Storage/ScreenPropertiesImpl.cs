/*
 * Gives the screens their part of the player's progress, with one store key behind each property.
 * Getters read the store on every call and setters write through to it, so instances share their
 * values but not their event subscribers. Two properties do more than pass a value along: Level is
 * limited when read, and ChestRoomKeysAmount announces its changes.
 */
namespace Fendral.Game.Shell;

/// <summary>A view of the preference store that caches nothing, so any number of them agree.</summary>
public class ScreenPropertiesImpl : ScreenProperties
{
    /// <summary>
    /// Beyond any level that a player could reach. A greater stored number is damage, and the map, which keeps an
    /// entry for every level below the current one, would run out of memory on it.
    /// </summary>
    public const int LastLevel = 100_000;

    /// <summary>
    /// Saved games are found by these texts, so they must stay as they are even where they differ
    /// from the property, as IsSoundEnabled and DateStart do.
    /// </summary>
    private const string LevelKey = "Level";
    private const string AmountKey = "Amount";
    private const string ChestRoomKeysAmountKey = "ChestRoomKeysAmount";
    private const string ChestBoxProgressKey = "ChestBoxProgress";
    private const string IsRateUsClickedKey = "IsRateUsClicked";
    private const string IsFirstLaunchKey = "IsFirstLaunch";
    private const string IsSignGDPRKey = "IsSignGDPR";
    private const string IsSoundEnabledKey = "IsSound";
    private const string IsHapticKey = "IsHaptic";
    private const string ChestRoomFirstLaunchKey = "ChestRoomFirstLaunch";
    private const string DailyBonusCurrentDayKey = "DailyBonusCurrentDay";
    private const string DateStartKey = "DailyBonusLastDay";

    /// <summary>
    /// Belongs to the instance: a change made through another one alters the stored number but
    /// raises nothing here.
    /// </summary>
    public event Action<int>? OnChestRoomKeysChanged;

    public int Level
    {
        // A stored 250,000 is read as 100,000. The limit is applied on reading only, and the
        // stored number is not corrected by it.
        get => Math.Min(Preferences.GetInt(LevelKey), LastLevel);
        set => Stored.Save(LevelKey, value);
    }

    public int Amount
    {
        get => Preferences.GetInt(AmountKey);
        set => Stored.Save(AmountKey, value);
    }

    public int ChestRoomKeysAmount
    {
        get => Preferences.GetInt(ChestRoomKeysAmountKey);
        set
        {
            // The value is set before the event, so a handler that reads the property sees the new
            // amount. Saving comes last and thus takes in preferences that handlers set as well.
            // The event is raised even if the amount is unchanged.
            Preferences.SetInt(ChestRoomKeysAmountKey, value);
            OnChestRoomKeysChanged?.Invoke(value);
            Preferences.Save();
        }
    }

    public int ChestBoxProgress
    {
        get => Preferences.GetInt(ChestBoxProgressKey);
        set => Stored.Save(ChestBoxProgressKey, value);
    }

    public bool IsRateUsClicked
    {
        get => Stored.Flag(IsRateUsClickedKey);
        set => Stored.Save(IsRateUsClickedKey, value);
    }

    public bool IsFirstLaunch
    {
        get => Stored.Flag(IsFirstLaunchKey);
        set => Stored.Save(IsFirstLaunchKey, value);
    }

    public bool IsSignGDPR
    {
        get => Stored.Flag(IsSignGDPRKey);
        set => Stored.Save(IsSignGDPRKey, value);
    }

    public bool IsSoundEnabled
    {
        // A player who has never touched the setting has sound; haptics below follow the same
        // rule.
        get => Stored.Flag(IsSoundEnabledKey, fallback: true);
        set => Stored.Save(IsSoundEnabledKey, value);
    }

    public bool IsHaptic
    {
        get => Stored.Flag(IsHapticKey, fallback: true);
        set => Stored.Save(IsHapticKey, value);
    }

    public bool ChestRoomFirstLaunch
    {
        // No fallback is named here, unlike for sound and haptics, so the flag is not on until it
        // has been set.
        get => Stored.Flag(ChestRoomFirstLaunchKey);
        set => Stored.Save(ChestRoomFirstLaunchKey, value);
    }

    public int DailyBonusCurrentDay
    {
        get => Preferences.GetInt(DailyBonusCurrentDayKey);
        set => Stored.Save(DailyBonusCurrentDayKey, value);
    }

    public string DateStart
    {
        get => Preferences.GetString(DateStartKey);
        set => Stored.Save(DateStartKey, value);
    }
}
