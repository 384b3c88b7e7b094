namespace Fendral.Game.Shell.Composition;

/// <summary>The start, fail, level-complete and game screens.</summary>
public sealed class ScreensGroup
{
    public ScreensGroup(
        CoreGroup core, ServicesGroup services, LevelDataGroup levelData, SeamsGroup seams, TopBarGroup topBar)
    {
    }
}
