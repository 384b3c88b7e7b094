namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The screens that cover all others, even those added later, as sorting orders from back to front.</summary>
public enum Overlay
{
    Settings = Canvas.InterfaceOrder + 20,
    Loading,
    Consent,
}
