namespace Fendral.Game.Shell;

/// <summary>The stored state of a daily bonus.</summary>
public interface DailyBonusProperties
{
    int DailyBonusCurrentDay { get; set; }

    string DateStart { get; set; }
}

/// <summary>The part of the player's progress that the screens need. Every setter saves at once.</summary>
public interface ScreenProperties : DailyBonusProperties
{
    /// <summary>Tells of the changes that are made through this instance.</summary>
    event Action<int>? OnChestRoomKeysChanged;

    /// <summary>The highest level reached; 0 until the first is begun.</summary>
    int Level { get; set; }

    /// <summary>The crystal balance. Only <c>CrystalBalance</c> writes it, and tells the labels.</summary>
    int Amount { get; set; }

    int ChestRoomKeysAmount { get; set; }

    int ChestBoxProgress { get; set; }

    bool IsRateUsClicked { get; set; }

    /// <summary>True once the first launch has been counted.</summary>
    bool IsFirstLaunch { get; set; }

    bool IsSignGDPR { get; set; }

    bool IsSoundEnabled { get; set; }

    bool IsHaptic { get; set; }

    bool ChestRoomFirstLaunch { get; set; }
}
