namespace Fendral.Game.Shell.Composition;

/// <summary>The popup that offers lives.</summary>
public sealed class GetLivesGroup
{
    public GetLivesGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams, MapScreenGroup mapScreen)
    {
    }
}
