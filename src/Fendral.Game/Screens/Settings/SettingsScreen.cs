/*
 * Joins the window's parts to the common behaviour of a screen. SettingsScreenImpl hands the
 * preset to its base class, and the events controller and view setter reach the toggles and
 * buttons through References.
 */
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Settings;

/// <summary>The window with the sound and vibration switches.</summary>
public interface SettingsScreen : BaseScreen
{
    SettingsScreenReferenceHolderMono References { get; }
}

public sealed class SettingsScreenImpl(SettingsScreenReferenceHolderMono references)
    : BaseScreenImpl(references.ScreenPresetSettings), SettingsScreen
{
    public SettingsScreenReferenceHolderMono References => references;
}

/// <summary>The parts of the settings window.</summary>
public sealed class SettingsScreenReferenceHolderMono : Component
{
    public required Toggle ToggleSound { get; init; }

    public required Toggle ToggleHaptic { get; init; }

    public required Button ButtonGDPR { get; init; }

    public required Button ButtonClose { get; init; }

    /// <summary>
    /// Built by SettingsLayout round the popup's root, which starts hidden.
    /// </summary>
    public required SceneObject ScreenPresetSettings { get; init; }
}
