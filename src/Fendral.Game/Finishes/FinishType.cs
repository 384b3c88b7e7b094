namespace Fendral.Game.Finishes;

/// <summary>The five mini-games.</summary>
public enum FinishType
{
    Hooks = 0,
    Vacuum = 1,

    /// <summary>The wheel.</summary>
    BlackHole = 2,
    Catapult = 3,
    Portal = 4,
}
