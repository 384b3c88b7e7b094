using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>Prizes, the chest room and the chest box.</summary>
public sealed class ChestsGroup
{
    public ChestsGroup(
        CoreGroup core, ServicesGroup services, FeedbackGroup feedback, SeamsGroup seams, TopBarGroup topBar)
    {
    }

    public IReadOnlyList<Popup> Popups { get; } = [];
}
