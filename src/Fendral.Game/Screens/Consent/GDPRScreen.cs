using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Consent;

/// <summary>The window that asks for the player's consent to the privacy policy.</summary>
public interface GDPRScreen : BaseScreen
{
    GDPRScreenReferenceHolderMono References { get; }
}

public sealed class GDPRScreenImpl(GDPRScreenReferenceHolderMono references)
    : BaseScreenImpl(references.ScreenPresetGDPR), GDPRScreen
{
    public GDPRScreenReferenceHolderMono References => references;
}

/// <summary>The parts of the consent window.</summary>
public sealed class GDPRScreenReferenceHolderMono : Component
{
    public required TextLinkHandler TextRich { get; init; }

    public required Button ButtonPlay { get; init; }

    public required SceneObject ScreenPresetGDPR { get; init; }

    /// <summary>Without a background, for the settings have dimmed the screen already.</summary>
    public required SceneObject ScreenPresetSettingsGDPR { get; init; }
}
