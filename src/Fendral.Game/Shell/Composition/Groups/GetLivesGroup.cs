using Fendral.Game.Screens.Lives;

namespace Fendral.Game.Shell.Composition;

/// <summary>The popup that offers lives.</summary>
public sealed class GetLivesGroup
{
    public GetLivesGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams, MapScreenGroup mapScreen)
    {
    }

    public GetLivesEventsController Events { get; } = new InertGetLives();
}
