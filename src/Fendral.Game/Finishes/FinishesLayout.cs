/*
 * Sets up what the finishes share in a scene. AddTo makes a screen canvas with a touch panel, a
 * guide pill and four hints, gathers the stage layouts of the five kinds, and puts them all on the
 * root as one FinishBuilderView. The pill and the hints start hidden and the hints have no text,
 * so the user of the view must fill them and show them. The splash is handed over as a template,
 * to be instantiated when it is wanted.
 */
using Fendral.Game.Finishes.Catapult;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Finishes.Portal;
using Fendral.Game.Finishes.Staging;
using Fendral.Game.Finishes.Vacuum;
using Fendral.Game.Finishes.Wheel;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Finishes;

/// <summary>Builds what the finishes need in every scene: the touch panel, the hints and the list of stages.</summary>
public static class FinishesLayout
{
    public const string TouchPanelName = "TouchPanel";

    private const float SplashDistance = 2;
    private const float SplashSeconds = 1.1f;
    private const float HintHeight = 100;
    private const float HintY = 90;

    private static readonly Template Splash = new("FinishSplashScreen", splash =>
    {
        splash.SetActive(false);
        // Lasts as long as the clip below, so the time runs out just as the fade ends: alpha goes
        // from 1 at 0.75 s to 0 at 1.1 s.
        splash.Add(new Expires(SplashSeconds));
        // The scale makes the screen's height in canvas units span 2 world units, as much as the
        // canvas's distance. The curtain is twice the screen each way, so its edges lie well
        // outside that span.
        var canvas = splash.AddCanvas(
            "Canvas", StageOrder.Splash, Vector3.UnitZ * SplashDistance, SplashDistance / Screen.Height);
        canvas.Add(new CanvasGroup());
        canvas.AddImage("Curtain", Sprite.Solid).Sized(2 * Screen.Width, 2 * Screen.Height).Tinted(Theme.Violet);
        canvas.AddShine("Shine", 2400, Color.White.WithAlpha(0.6f));
        canvas.AddIcon("Crystal", Icons.Crystal, 460);
        canvas.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(800), Burst = 14, Size = (50, 110) });
        canvas.Add(new Animator(new AnimationClip(SplashSeconds)
            .Alpha("", (0.75f, 1), (SplashSeconds, 0))
            .Scale("Crystal", (0, 0), (0.35f, 1, Ease.Back), (0.7f, 1), (SplashSeconds, 2.5f, Ease.In))));
    });

    public static FinishBuilderView AddTo(SceneObject root)
    {
        var canvas = Canvas.CreateScreen("FinishCanvas", StageOrder.Guide);
        var touchPanel = canvas.AddGroup(TouchPanelName);
        touchPanel.Add(new Image { Pointer = PointerMode.ShareWithBoard });
        touchPanel.Add(new DragBehaviour());
        return root.Add(new FinishBuilderBehaviour
        {
            FinishTypes =
                [FinishType.Hooks, FinishType.Vacuum, FinishType.BlackHole, FinishType.Catapult, FinishType.Portal],
            HooksFinishObjects = HooksStage.Layouts,
            VacuumFinishObjects = VacuumStage.Layouts,
            WheelFinishObjects = WheelStage.Layouts,
            CatapultFinishObjects = CatapultStage.Layouts,
            PortalFinishObjects = PortalStage.Layouts,
            FinishSplashScreen = Splash,
            GuidePanel = canvas.AddImage("GuidePanel", Theme.Pill).At(Anchor.Bottom, y: HintY).Sized(920, HintHeight)
                .Playing(Clips.FadeIn).Hidden().SceneObject,
            TapToShootTextField = AddHint(canvas, nameof(FinishBuilderBehaviour.TapToShootTextField)),
            TapToReleaseTextField = AddHint(canvas, nameof(FinishBuilderBehaviour.TapToReleaseTextField)),
            DragToAimTextField = AddHint(canvas, nameof(FinishBuilderBehaviour.DragToAimTextField)),
            PressToShootTextField = AddHint(canvas, nameof(FinishBuilderBehaviour.PressToShootTextField)),
        });
    }

    /// <summary>
    /// A hint lies at the same spot as the guide pill and is 50 narrower on either side. All hints
    /// share that spot, so two shown at once would overlap.
    /// </summary>
    private static Label AddHint(RectTransform canvas, string name) => canvas.AddLabel(name, "", TextStyle.Caption)
        .At(Anchor.Bottom, y: HintY).Sized(820, HintHeight).Playing(Clips.Pulse).Hidden();
}
