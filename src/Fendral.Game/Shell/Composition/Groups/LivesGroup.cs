namespace Fendral.Game.Shell.Composition;

/// <summary>Lives and their refill.</summary>
public sealed class LivesGroup
{
    public LivesGroup(
        CoreGroup core,
        SeamsGroup seams,
        ScreensGroup screens,
        MapScreenGroup mapScreen,
        GetLivesGroup getLives,
        HubGroup hub)
    {
    }
}
