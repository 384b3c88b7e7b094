/*
 * Builds the start rules and the level holder straight from the core group, so that groups such as
 * LevelPlayGroup and ScreensGroup can read the current level from one shared holder.
 */
namespace Fendral.Game.Shell.Composition;

/// <summary>The start rules and the choice of the level.</summary>
public sealed class LevelDataGroup
{
    public LevelDataGroup(CoreGroup core)
    {
        StartRules = new StartGameControllerImpl(core.Properties);
        LevelHolder = new LevelHolderImpl(
            core.Properties,
            core.LevelsVariant.LevelCompositions,
            core.Root.RequireComponent<LevelHolderBehaviour>().CrystalRushes);
    }

    public StartGameController StartRules { get; }

    public LevelHolder LevelHolder { get; }
}
