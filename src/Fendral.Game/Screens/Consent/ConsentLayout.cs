/*
 * Builds the consent window a single time, hidden, and returns the holder through which the screen
 * and its controller reach the link text, the play button and the two presets. Both presets show
 * the same window and differ in its position and in whether the dimming comes with it.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Screens.Consent;

/// <summary>Builds the consent window. It first stands below the logo, and later covers the settings.</summary>
public static class ConsentLayout
{
    public const string ObjectName = "GDPR";

    private const float Width = 940;
    private const float Height = 1040;

    /// <summary>
    /// Lower than the place used over the settings, by 350 units.
    /// </summary>
    private static readonly Vector2 BelowLogo = new(0, -350);

    public static GDPRScreenReferenceHolderMono Build(
        RectTransform screens, ILocalizedUI texts, CanvasCaptions captions, string privacyUrl)
    {
        // The root, the dimming and the window are hidden separately. The controller's Awake
        // switches on the root, and the other two then wait for a preset to show them.
        var root = screens.AddOverlay(ObjectName, Overlay.Consent).Hidden();
        var dim = root.AddDim(alpha: 0.05f).Hidden();
        var window = root.AddPanel("PanelGDPRWindow", Width, Height).Hidden().Playing(Clips.PopIn);
        window.AddRibbon("Ribbon", texts.Welcome, 800, Theme.PinkRibbon).Root.At(Anchor.Top, y: -10);
        window.AddIcon("Shield", new Sprite("settings/shield"), 104).At(Anchor.TopLeft, 130, -175);
        var head = window.AddLabel("TextHead", "", TextStyle.Heading, 56)
            .At(Anchor.Top, 60, -172).Sized(660, 90).Aligned(Anchor.Left);
        var terms = AddTerms(window, captions, privacyUrl);
        var play = window.AddButton("ButtonPlay", ButtonStyle.Main, "", Icons.Play, width: 660)
            .At(Anchor.Bottom, y: 150).Playing(Clips.Pulse);
        // The heading and the button were built with empty texts, so both are handed over here.
        // The button must have a caption object even so, as the code takes it to be there.
        captions.Hand(CaptionPlace.ConsentHead, head);
        captions.Hand(CaptionPlace.ConsentContinue, play.Look.Caption!);

        // Each preset states its own start position because they place one shared window.
        return root.Add(new GDPRScreenReferenceHolderMono
        {
            TextRich = terms,
            ButtonPlay = play,
            ScreenPresetGDPR = ScreenStatePreset.Create(
                root, "ScreenPresetGDPR", Shown(dim), Shown(window) with { NewStartPosition = BelowLogo }),
            ScreenPresetSettingsGDPR = ScreenStatePreset.Create(
                root, "ScreenPresetSettingsGDPR", Shown(window) with { NewStartPosition = Vector2.Zero }),
        });
    }

    /// <summary>
    /// The rich text and its link handler sit on the label's own object, and the handler opens the
    /// one address whichever link is pressed.
    /// </summary>
    private static TextLinkHandlerMono AddTerms(RectTransform window, CanvasCaptions captions, string privacyUrl)
    {
        // These insets leave a well of 812 by 524 in the window of 940 by 1040, between the
        // heading and the button.
        var well = window.AddImage("Well", Theme.Well).Stretch(64, 64, top: 250, bottom: 266).RectTransform;
        var label = well.AddLabel("TextRich", "", TextStyle.Body, 37).Stretch(36, 36, 24, 24).Aligned(Anchor.Left);
        var text = captions.HandConsent(label.RectTransform.Add(new RichText(label)));
        return label.RectTransform.Add(new TextLinkHandlerMono(text, privacyUrl));
    }
}
