namespace Fendral.Game.Level;

/// <summary>Whether a level may carry a key for the chest room.</summary>
public interface ChestRoomKeyOrder
{
    bool NeedKey { get; }
}

/// <summary>Every level that was authored with a key shows it.</summary>
public sealed class ChestRoomKeyOrderImpl : ChestRoomKeyOrder
{
    public bool NeedKey => true;
}
