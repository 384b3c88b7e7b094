/*
 * Runs the finish of a level from splash to reward. AddFinish shows the splash and switches the
 * camera to perspective, and 0.4 s later BuildFinish places the camera, copies a stage from its
 * template and constructs the mini-game on it. The mini-game is given this object and reports back
 * through Earn and FinishMiniGame, which pass the rewards on as events. Awake fills the hint
 * texts, one of which HintOf picks for the type of finish.
 */
using Fendral.Game.Finishes.Catapult;
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Finishes.Portal;
using Fendral.Game.Finishes.Vacuum;
using Fendral.Game.Finishes.Wheel;
using Fendral.Game.Localization;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Finishes;

/// <summary>Swaps the board for a stage behind a splash, and hands that stage to its mini-game.</summary>
public sealed class FinishBuilderImpl(
    FinishBuilderView view,
    Camera camera,
    SceneObject cameraBackground,
    FinishServices services,
    PackageAnalytics packageAnalytics,
    int level,
    ILocalizedGame localization,
    GameDeltaTime gameDeltaTime) : FinishBuilder
{
    private const float TimeFromSplashToFinishBuilding = 0.4f;
    private const float TimeToHint = 1;

    /// <summary>At this angle the view is as high as it is deep. The stages and the splash are made for it.</summary>
    private const float FieldOfView = 53.13f;

    /// <summary>By <see cref="FinishType"/>.</summary>
    private static readonly Vector3[] CameraPositions =
        [new(0, 3.38f, 25), new(0, 5.5f, 24), new(0, 5.44f, 26.59f), new(5.56f, 18.14f, -178.4f), new(0, 18.7f, 28)];

    private readonly Transform _finishes = new SceneObject("Finishes").Transform;
    /// <summary>
    /// A child of the camera, so it goes along when BuildFinish moves the camera.
    /// </summary>
    private readonly SceneObject _splash = view.FinishSplashScreen.Instantiate(camera.Transform);
    private bool _finishExists;

    /// <summary>The mini-game on the stage. Nothing calls it: it answers the stage until the scene reloads.</summary>
    private object? _miniGame;

    public event MiniGameFinished? MiniGameFinished;

    public event Action<int>? Earned;

    public void Awake()
    {
        view.TapToShootTextField.Text = localization.TapToShoot;
        view.TapToReleaseTextField.Text = localization.TapToRelease;
        view.DragToAimTextField.Text = localization.DragToAimReleaseToShoot;
        view.PressToShootTextField.Text = localization.PressToShoot;
    }

    public void AddFinish(int currentFinishIndex)
    {
        if (_finishExists)
        {
            return;
        }

        _finishExists = true;
        // The types take turns, and the lap counts the full rounds: with five types, index 7 is
        // turn 2 of lap 1. An empty list would throw here, dividing by zero.
        var (lap, turn) = Math.DivRem(currentFinishIndex, view.FinishTypes.Count);
        // The splash is already up by the time this runs, and the board's background goes only
        // once the stage stands.
        services.Timers.ExecuteInSeconds(TimeFromSplashToFinishBuilding, () =>
        {
            BuildFinish(view.FinishTypes[turn], lap);
            cameraBackground.SetActive(false);
        });
        _splash.SetActive(true);
        (camera.IsOrthographic, camera.FieldOfView) = (false, FieldOfView);
        gameDeltaTime.PrepareFinishLevelDeltaTime();
    }

    /// <summary>
    /// The reward is the total so far and not the gain: the catapult's second crystal reports 400,
    /// not 200.
    /// </summary>
    public void Earn(int reward) => Earned?.Invoke(reward);

    public void FinishMiniGame(int reward)
    {
        // Pairs with PrepareFinishLevelDeltaTime in AddFinish, and comes before the listeners hear
        // of the reward.
        gameDeltaTime.Reset();
        MiniGameFinished?.Invoke(reward);
    }

    private void BuildFinish(FinishType kind, int lap)
    {
        services.Timers.ExecuteInSeconds(TimeToHint, () => view.GuidePanel.SetActive(true));
        packageAnalytics.LogEvent("Mini Game Started", new Dictionary<string, object?> { ["level"] = level });
        // Keeps a value outside the enum from being used as an index into CameraPositions.
        if (!Enum.IsDefined(kind))
        {
            return;
        }

        camera.Transform.Position = CameraPositions[(int)kind];
        StartMiniGame(kind, lap);
        var hint = HintOf(kind).SceneObject;
        // The hooks hint shows at once; the others are hidden first and appear after a second,
        // along with the guide panel.
        hint.SetActive(kind == FinishType.Hooks);
        services.Timers.ExecuteInSeconds(TimeToHint, () => hint.SetActive(true));
    }

    /// <summary>Builds the mini-game on a copy of the lap's stage.</summary>
    private void StartMiniGame(FinishType kind, int lap)
    {
        // Beyond what they share, the vacuum also gets the lap, and the catapult the camera's
        // transform, which it turns. The portal takes no gun.
        switch (kind)
        {
            case FinishType.Hooks:
                var hooks = Stage<HooksFinishView>(view.HooksFinishObjects, lap);
                _miniGame = new HooksFinishImpl(hooks, services, GunOf(hooks), hooks.HooksCallbacksMono, this);
                break;
            case FinishType.Vacuum:
                var vacuum = Stage<VacuumFinishView>(view.VacuumFinishObjects, lap);
                _miniGame = new VacuumFinishImpl(
                    vacuum, services, GunOf(vacuum), vacuum.VacuumFinishDestroyHoopCallback, this, lap);
                break;
            case FinishType.BlackHole:
                var wheel = Stage<WheelFinishView>(view.WheelFinishObjects, lap);
                _miniGame = new WheelFinishImpl(wheel, services, GunOf(wheel), wheel.BrokenPanels, this);
                break;
            case FinishType.Catapult:
                var catapult = Stage<CatapultFinishView>(view.CatapultFinishObjects, lap);
                _miniGame = new CatapultFinishImpl(catapult, services, camera.Transform, GunOf(catapult), this);
                break;
            case FinishType.Portal:
                var portal = Stage<PortalFinishView>(view.PortalFinishObjects, lap);
                _miniGame = new PortalFinishImpl(portal, services, this);
                break;
        }
    }

    /// <summary>
    /// The stage's gun object must carry an Animator and have a child of that name with the
    /// particles.
    /// </summary>
    private static FinishGunView GunOf(GunFinishView stage) => new FinishGunViewImpl(
        stage.GunObject.RequireComponent<Animator>(),
        stage.GunObject.Transform.RequireChildAndComponent<ParticleSystem>(FinishGunViewImpl.ParticlesName));

    /// <summary>
    /// Layouts repeat when the laps outrun them: with two, laps 0, 1 and 2 get the first, the
    /// second and the first again. The copy must carry a component of type T.
    /// </summary>
    private T Stage<T>(IReadOnlyList<Template> layouts, int lap)
        where T : class => layouts[lap % layouts.Count].Instantiate(_finishes).RequireComponent<T>();

    /// <summary>
    /// Hooks and BlackHole both fall through to the tap hint.
    /// </summary>
    private Label HintOf(FinishType kind) => kind switch
    {
        FinishType.Vacuum => view.PressToShootTextField,
        FinishType.Catapult => view.DragToAimTextField,
        FinishType.Portal => view.TapToReleaseTextField,
        _ => view.TapToShootTextField,
    };
}
