/*
 * Ties the popup that offers lives to the life panel of the map screen, and gives its labels their
 * texts. Both controllers work on the same references, which are therefore looked up first.
 */
using Fendral.Game.Screens.Lives;

namespace Fendral.Game.Shell.Composition;

/// <summary>The popup that offers lives.</summary>
public sealed class GetLivesGroup
{
    public GetLivesGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams, MapScreenGroup mapScreen)
    {
        References = core.Screens.RequireChildAndComponent<GetLivesReferenceHolderMono>(GetLivesLayout.ObjectName);
        var lifePanel = mapScreen.References.LifePanel;
        // The button that opens the offer and the counter belong to the map screen, so
        // MapScreenGroup must be built first.
        Events = new GetLivesEventsControllerImpl(
            new GetLivesWindow(References, lifePanel.Transform, core.Waiting),
            lifePanel.ButtonBuyLife,
            mapScreen.Screen,
            mapScreen.Counter,
            core.Properties,
            services.AdsManager,
            seams.Analytics);
        Texts = new GetLivesImpl(seams.Texts, References);
    }

    public GetLivesReferenceHolderMono References { get; }

    public GetLivesEventsController Events { get; }

    public GetLives Texts { get; }
}
