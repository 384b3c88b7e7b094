namespace Fendral.Game.Shell.Composition;

/// <summary>The tutorials inside levels.</summary>
public sealed class GuidesGroup
{
    public GuidesGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        SeamsGroup seams,
        ScreensGroup screens,
        HubGroup hub,
        LevelPlayGroup play,
        ToolsGroup tools)
    {
    }
}
