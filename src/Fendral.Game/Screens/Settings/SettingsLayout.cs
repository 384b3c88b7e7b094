/*
 * Builds the settings window and returns the holder of its parts. Labels are made empty and handed
 * to CanvasCaptions together with their place, so no text is chosen here. Both rows come from
 * AddRow, and the popup starts hidden inside a preset that SettingsScreenImpl passes to its base
 * class.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Settings;

/// <summary>Builds the settings window: a row for each switch, and the way back to the privacy notice.</summary>
public static class SettingsLayout
{
    public const string ObjectName = "Settings";

    private const float RowWidth = 730;
    /// <summary>
    /// Enlarges the track and the handle in it together: 140 by 80 becomes 175 by 100.
    /// </summary>
    private const float SwitchScale = 1.25f;
    private const float SwitchedOffAlpha = 0.35f;

    public static SettingsScreenReferenceHolderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddOverlay(ObjectName, Overlay.Settings);
        var popup = root.AddPopup("PanelSettingsWindow", "", 860, 780);
        var panel = popup.Panel;
        var sound = AddRow(panel, "Sound", Art("sound"), captions, CaptionPlace.SettingsSound, y: 160);
        var haptic = AddRow(panel, "Haptic", Art("vibration"), captions, CaptionPlace.SettingsVibration, y: -30);
        var privacy = panel.AddButton("ButtonGDPR", ButtonStyle.Plain, "", Art("shield"), RowWidth, 136)
            .At(Anchor.Bottom, y: 146);
        captions.Hand(CaptionPlace.SettingsTitle, popup.Title);
        captions.Hand(CaptionPlace.SettingsPrivacy, privacy.Look.Caption!);
        return root.Add(new SettingsScreenReferenceHolderMono
        {
            ToggleSound = sound,
            ToggleHaptic = haptic,
            ButtonGDPR = privacy,
            ButtonClose = panel.AddCloseButton(),
            ScreenPresetSettings =
                ScreenStatePreset.Create(root, "ScreenPresetSettings", PresetElement.Shown(popup.Root.Hidden())),
        });
    }

    private static Sprite Art(string name) => new("settings/" + name);

    /// <summary>The whole row takes the click.</summary>
    private static ToggleMono AddRow(
        RectTransform panel, string name, Sprite picture, CanvasCaptions captions, CaptionPlace place, float y)
    {
        var row = panel.AddImage("Toggle" + name, Theme.Card).At(0, y).Sized(RowWidth, 170).Blocking().RectTransform;
        var icon = row.AddIcon("Image" + name, picture, 108).At(Anchor.Left, 90, 4);
        // The insets keep the caption off its neighbours. The icon reaches 90 + 54 = 144 from the
        // left, within 170, and the enlarged switch reaches 124 + 87.5 = 211.5 from the right,
        // within 230.
        var caption = row.AddLabel("Text" + name, "", TextStyle.Heading).Stretch(170, 230, bottom: 8).Aligned(Anchor.Left);
        captions.Hand(place, caption);
        var track = row.AddImage("Track", sprite: null).At(Anchor.Right, -124, 4).Sized(140, 80);
        track.Transform.LocalScale = new Vector3(SwitchScale);

        row.Add(new Button());
        var toggle = row.Add(new ToggleMono
        {
            Handle = track.RectTransform.AddIcon("Handle", Art("switch-handle"), 72).RectTransform,
            Panel = track,
            TurnOnColor = Art("switch-on"),
            TurnOffColor = Art("switch-off"),
        });
        // The picture follows the toggle through its events, at full strength when on and at 0.35
        // when off. Both handlers are attached before the toggle is returned, so no caller can
        // change its state ahead of them.
        toggle.ThenTurnOn += () => icon.Alpha = 1;
        toggle.ThenTurnOff += () => icon.Alpha = SwitchedOffAlpha;
        return toggle;
    }
}
