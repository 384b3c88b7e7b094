namespace Fendral.Game.Shell.Composition;

/// <summary>The start rules and the choice of the level.</summary>
public sealed class LevelDataGroup
{
    public LevelDataGroup(CoreGroup core)
    {
    }
}
