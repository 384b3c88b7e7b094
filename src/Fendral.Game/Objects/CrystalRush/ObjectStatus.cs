namespace Fendral.Game.Objects.CrystalRush;

/// <summary>An object that decides the level by itself.</summary>
public interface ObjectStatus
{
    /// <summary>Wins the level at once, with this reward.</summary>
    event Action<int>? WithoutCheckGameWin;
}

/// <summary>The crystal-rush box as its tutorial sees it.</summary>
public interface CrystalRushBoxMove
{
    /// <summary>The player is dragging the box.</summary>
    event Action? BoxMoveAction;
}
