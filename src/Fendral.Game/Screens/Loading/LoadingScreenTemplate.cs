/*
 * Describes the loading screen as a template that GameLoadingPresenterImpl instantiates. Build
 * lays out the backdrop, logo, catch and a hidden bar, with two presets that hide or show the bar,
 * so that the screen can wait for consent. Once shown, the bar fills evenly in about 0.9 seconds,
 * and its LoadEvent triggers the fade, at whose end the screen destroys itself.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Screens.Loading;

/// <summary>The loading screen: the logo, a rope round its catch, and the bar. It fades when the bar is full.</summary>
public static class LoadingScreenTemplate
{
    public const string Name = "Loading";
    /// <summary>
    /// The presenter looks up both presets and the bar by these names, so the children must be
    /// created with them.
    /// </summary>
    public const string NotSignedPreset = "LoadingGDPRNotSigned_Preset";
    public const string SignedPreset = "LoadingGDPRSigned_Preset";
    public const string BarName = "LoadingScreen";

    /// <summary>
    /// Static fields are set in the order they are written, so Build must not run before Leaving
    /// and Sway below have their values.
    /// </summary>
    public static readonly Template Template = Template.ForInterface(Name, Build);

    private const float LoadingSeconds = 0.9f;
    private const float FadeSeconds = 0.2f;
    private const string LeaveTrigger = "Leave";

    /// <summary>
    /// The closing event finds its target through the CanvasGroup that Build puts on the root.
    /// Destroying the screen is also what sets off LoadingScreenWatch, so actions waiting on the
    /// cover run after the fade.
    /// </summary>
    private static readonly AnimatorController Leaving = new AnimatorController(AnimationClip.Still)
        .State("Leaving", new AnimationClip(FadeSeconds)
            .Alpha("", (0, 1), (FadeSeconds, 0))
            .Event<CanvasGroup>(FadeSeconds, group => group.SceneObject.Destroy()))
        .OnTrigger(LeaveTrigger, "Leaving");

    /// <summary>
    /// The first and last angles are both -4, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Sway =
        new AnimationClip(2.4f, loops: true).Angle("", (0, -4), (1.2f, 4), (2.4f, -4));

    private static void Build(RectTransform root)
    {
        root.Stretch().Lifted(Overlay.Loading).Add(new CanvasGroup());
        var animator = root.Add(new Animator(Leaving));
        root.AddImage("Backdrop", new Sprite("loading/backdrop")).Stretch().Blocking();
        AddLogo(root);
        root.AddIcon("Catch", new Sprite("loading/catch"), 720).At(0, -130).Playing(Sway);

        var loading = AddBar(root);
        loading.LoadEvent += () => animator.SetTrigger(LeaveTrigger);
        ScreenStatePreset.Create(root, NotSignedPreset, Hidden(loading)).SetActive(true);
        ScreenStatePreset.Create(root, SignedPreset, Shown(loading)).SetActive(true);
    }

    private static void AddLogo(RectTransform root)
    {
        var logo = root.AddChild("Logo").At(0, 560);
        logo.AddShine("Shine", 1400, Theme.Aqua.WithAlpha(0.4f));
        logo.AddIcon("Lettering", new Sprite("loading/logo"), 1000).Playing(Clips.PopIn);
        logo.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(960, 480) });
    }

    private static FakeLoading AddBar(RectTransform root)
    {
        var block = root.AddChild(BarName).At(0, -680).Hidden();
        return block.Add(new FakeLoading
        {
            ProgressBar = block.AddSlider("Bar", 720, 64),
            ProgressText = block.AddLabel("Text", TarnwickGameL10NFactory.Create().Loading, TextStyle.Caption, 46)
                .At(0, -84),
            LoadingTime = LoadingSeconds,
        });
    }
}
