/*
 * Assembles the fail screen under the given parent and returns the component that holds its
 * buttons, life panel and preset. The dim, the verdict and the three buttons are made hidden, and
 * the preset's two lists decide which of them appear and when. With an ad the player gets a
 * restart and a skip button; without one there is a single restart, a separate button that sits
 * lower.
 */
using Fendral.Game.Localization;
using Fendral.Game.Screens.Lives;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Screens.Fail;

/// <summary>Builds the fail screen. It waits a moment, so that the player sees what went wrong.</summary>
public static class FailScreenLayout
{
    private const float Pause = 0.45f;
    private const float ButtonWidth = 640;

    /// <summary>
    /// The last key has the angle of the first, -3, so the loop starts over without a jump.
    /// </summary>
    private static readonly AnimationClip Sway =
        new AnimationClip(3, loops: true).Angle("", (0, -3), (1.5f, 3), (3, -3));

    public static CustomFailScreenReferenceHolderMono Build(
        RectTransform screens, ILocalizedUI texts, CanvasCaptions captions)
    {
        var root = screens.AddGroup("FailScreen");
        var dim = root.AddDim().Hidden();
        var verdict = AddVerdict(root, captions);
        var restart = AddRestart(root, "RestartButton", "", y: -350);
        // This button gets its text here, while the captions of the others start empty and are
        // handed to the canvas captions below.
        var restartAlone = AddRestart(root, "RestartNoAdsButton", texts.Restart, y: -420);
        var skip = root.AddButton("SkipButton", ButtonStyle.Offer, "", Icons.Video, 540, 136)
            .At(0, -545).Hidden().Playing(Clips.PopIn);
        captions.Hand(CaptionPlace.FailRestart, restart.Look.Caption!);
        captions.Hand(CaptionPlace.FailSkip, skip.Look.Caption!);

        // Both variants start with these, so the buttons follow the verdict: restart at 0.45 + 0.2
        // = 0.65, skip at 0.75.
        PresetElement[] backdrop = [Shown(dim, Pause), Shown(verdict, Pause)];
        return root.Add(new CustomFailScreenReferenceHolderMono
        {
            SkipButton = skip,
            RestartButton = restart,
            RestartNoAdsButton = restartAlone,
            LifePanel = LifePanel.AddTo(root),
            ScreenPresetFinal = ScreenStatePreset.Create(
                root,
                "ScreenPresetFinal",
                withAd: [.. backdrop, Shown(restart, Pause + 0.2f), Shown(skip, Pause + 0.3f)],
                withoutAd: [.. backdrop, Shown(restartAlone, Pause + 0.2f)]),
        });
    }

    private static RectTransform AddVerdict(RectTransform root, CanvasCaptions captions)
    {
        // Glow, picture and ribbon are children of this one element, so the preset has to list
        // only the verdict.
        var verdict = root.AddChild("ImageLevelFailed").At(0, 180).Hidden().Playing(Clips.PopIn);
        verdict.AddIcon("Glow", Theme.Glow, 1000).At(0, -70).Tinted(Theme.Violet.WithAlpha(0.5f));
        verdict.AddIcon("Picture", new Sprite("screens/snapped-rope"), 640).At(0, -90).Playing(Sway);
        var ribbon = verdict.AddRibbon("Ribbon", "", 960, Theme.PinkRibbon);
        ribbon.Root.At(0, 300);
        captions.Hand(CaptionPlace.FailTitle, ribbon.Title);
        return verdict;
    }

    private static Button AddRestart(RectTransform root, string name, string caption, float y) =>
        root.AddButton(name, ButtonStyle.Main, caption, Icons.Restart, ButtonWidth)
            .At(0, y).Hidden().Playing(Clips.PopInThenPulse);
}
