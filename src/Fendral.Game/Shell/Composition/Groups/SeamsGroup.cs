using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Shell.Composition;

/// <summary>What every screen draws on: delays, texts, ads and analytics.</summary>
public sealed class SeamsGroup
{
    public SeamsGroup(CoreGroup core, ServicesGroup services)
    {
        Pending = core.Screens.RequireChildAndComponent<Pending>("Pending");
        DiamondProvider = core.Screens.RequireChildAndComponent<DiamondProvider>("ResourceProvider");
        Texts = TarnwickGameL10NFactory.Create();
    }

    public Pending Pending { get; }

    public DiamondProvider DiamondProvider { get; }

    public ILocalizedGame Texts { get; }
}
