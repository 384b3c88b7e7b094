using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>The daily bonus calendar.</summary>
public sealed class DailyBonusGroup
{
    public DailyBonusGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams, MapScreenGroup mapScreen)
    {
    }

    public IReadOnlyList<Popup> Popups { get; } = [];
}
