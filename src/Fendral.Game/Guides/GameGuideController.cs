using Fendral.Game.Guides.Levels;
using Fendral.Game.Guides.Tools;
using Fendral.Game.Level.Eraser;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Screens.Loading;

namespace Fendral.Game.Guides;

/// <summary>Picks an attempt's tutorial: its level's own, or after a restart that of a tool not yet learnt.</summary>
public interface GameGuideController : Awakable;

public sealed class GameGuideControllerImpl(
    GuideContext context,
    GameManager manager,
    GameStatus gameStatus,
    WinSettlement settlement,
    CustomGameScreen screen,
    LoadingCover cover)
    : GameGuideController
{
    public const int BaseMechanicGuide = 1;
    public const int TwoColorsGuide = 8;
    public const int ColorantGuide = 41;
    public const int OneConverterGuide = 52;
    public const int TwoConvertersGuide = 55;
    public const int BigBallGuide = 113;
    public const int BoxGuide = 135;
    public const int CounterGuide = 146;

    /// <summary>The eraser is taught only above this level.</summary>
    public const int ErasingRubberGuide = 10;

    private GameGuideBase? _current;

    /// <summary>Stores whether the tool whose tutorial was shown on this level is learnt.</summary>
    private Action<bool>? _learnTool;

    public required HintController Hints { private get; init; }

    public required ErasingRubber Eraser { private get; init; }

    public required ToolAccess Tools { private get; init; }

    private GameProperties Properties => context.Services.Properties;

    private LevelHolder LevelHolder => context.Services.LevelHolder;

    public void Awake()
    {
        if (LevelHolder.RepeatLevel || Properties.ShowLevelMap)
        {
            return;
        }

        var screens = context.Services.Screens;
        screens.GameScreen.OnRestartButtonClickedEvent += () => Show(() => CreateToolGuide() ?? CreateGuide());
        screens.FailScreen.OnRestartLevel += () => Show(() => CreateToolGuide() ?? CreateGuide());
        screens.FinalScreen.OnRestartLevel += () => Show(CreateGuide);

        // The start screen lies over the overlay, and so takes the first press.
        screens.StartScreen.OnStartGameButtonClicked += context.Stage.HideWindowGuideOnTap;
        gameStatus.GameWin += _ => EndCurrent();
        gameStatus.GameFail += EndCurrent;

        // A tool is learnt once the player goes on from the level that taught it. A won level is gone on from once it
        // is settled, however the game is closed after, until a restart from its level-complete screen takes that
        // back; a skip goes on too.
        settlement.Settled += () => _learnTool?.Invoke(true);
        settlement.TakenBack += () => _learnTool?.Invoke(false);
        manager.LevelPassed += () => _learnTool?.Invoke(true);

        // Its entrance is played where the player can see it.
        cover.WhenGone(() => Show(CreateGuide));
    }

    private void Show(Func<GameGuideBase?> create)
    {
        EndCurrent();

        // A restart may lead to the map instead of a new attempt.
        if (!Properties.ShowLevelMap)
        {
            _current = create();
            _current?.ShowGuide();
        }
    }

    private void EndCurrent()
    {
        _current?.EndGuide();
        _current = null;
    }

    private GameGuideBase? CreateGuide() => LevelHolder.CurrentLevelProperties switch
    {
        _ when context.Map.CrystalRushBoxMove is { } box => new GuideCrystalRush(context, box),
        BaseMechanicGuide => new GuideBaseMechanic(context),
        TwoColorsGuide => new GuideTwoColors(context),
        ColorantGuide => new GuideColorant(context),
        OneConverterGuide => new GuideFormConverter(context, isChain: false),
        TwoConvertersGuide => new GuideFormConverter(context, isChain: true),
        BigBallGuide => new GuideBigBall(context),
        BoxGuide => new GuideBox(context),
        CounterGuide => new GuideCounterBalls(context),
        _ => null,
    };

    private GameGuideBase? CreateToolGuide()
    {
        if (LevelHolder.LevelType == LevelType.CrystalRush || context.Map.PointImplViews.Count == 0)
        {
            return null;
        }

        return Properties.HintGuideIsShown ? CreateEraserRubberGuide() : CreateHintGuide();
    }

    private GuideHint? CreateHintGuide()
    {
        if (Hints.Hints.Count == 0)
        {
            return null;
        }

        _learnTool = learnt => Properties.HintGuideIsShown = learnt;
        return new GuideHint(context, screen.ButtonHint, Tools, Hints);
    }

    private GuideErasingRubber? CreateEraserRubberGuide()
    {
        if (Properties.EraserRubberGuideIsShown
            || Properties.Level <= ErasingRubberGuide
            || context.Map.Eraserables.Count == 0)
        {
            return null;
        }

        _learnTool = learnt => Properties.EraserRubberGuideIsShown = learnt;
        return new GuideErasingRubber(context, screen.ButtonEraser, Tools, Eraser);
    }
}
