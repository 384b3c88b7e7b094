namespace Fendral.Game.Screens.Consent;

/// <summary>Opens the privacy page from any link of the consent text.</summary>
public interface TextLinkHandler
{
    event Action? MoreInfoClicked;
}

public sealed class TextLinkHandlerMono(RichText text, string privacyUrl) : Component, TextLinkHandler
{
    public event Action? MoreInfoClicked;

    protected override void Awake() => text.LinkClicked += _ =>
    {
        Device.OpenUrl(privacyUrl);
        MoreInfoClicked?.Invoke();
    };
}
