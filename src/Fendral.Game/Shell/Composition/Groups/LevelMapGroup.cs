namespace Fendral.Game.Shell.Composition;

/// <summary>The level map's buttons and its tutorial.</summary>
public sealed class LevelMapGroup
{
    public LevelMapGroup(
        CoreGroup core,
        ServicesGroup services,
        SeamsGroup seams,
        MapScreenGroup mapScreen,
        GetLivesGroup getLives,
        HubGroup hub,
        LevelPlayGroup play)
    {
    }
}
