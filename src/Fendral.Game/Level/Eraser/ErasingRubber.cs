/*
 * Runs the eraser from its button to the removal of an object. Waking subscribes to the screen,
 * the game's outcome and restarts, then builds one target per erasable object of the map. The
 * button opens or closes all targets together with the dimming, and a tap on a target comes back
 * here to erase, close, count and store. A win, a loss or a drawn rope closes it too. Markers and
 * buttons are rebuilt at each restart, while the rubber and its smoke are made once and reused.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Objects;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Level.Eraser;

/// <summary>The eraser: its button freezes and dims the board, and a tap then removes one object from the level for good.</summary>
public interface ErasingRubber : Awakable
{
    bool IsOpen { get; }

    /// <summary>Gives one eraser back.</summary>
    void RestoreAmountErasingRubber();
}

public sealed class ErasingRubberImpl(
    MapBuilder map,
    CustomGameScreen screen,
    ErasingRubberView view,
    ErasingRubberEventsController counter,
    ToolAccess access,
    BoardDimming dimming,
    GameStatus gameStatus,
    FendralAnalytics analytics,
    LevelServices services) : ErasingRubber
{
    private const string ErasingParentName = "ErasingParent";
    private const string ButtonsParentName = "ErasingButtonsParent";
    private const int BgSortingOrder = Orders.ToolsDimming;
    /// <summary>
    /// Used for spending and for giving back, so that the two cancel out.
    /// </summary>
    private const int CostRubber = 1;

    private List<EraserTarget> _targets = [];
    private SceneObject? _markers;
    private RectTransform? _buttons;
    private SceneObject? _rubber;
    private SceneObject? _smoke;

    public bool IsOpen { get; private set; }

    private GameProperties Properties => services.Properties;

    /// <summary>
    /// To be called once: nothing here unsubscribes, and a second button handler would close the
    /// eraser in the same click that opened it.
    /// </summary>
    public void Awake()
    {
        screen.ButtonEraser.Clicked += ButtonAction;
        gameStatus.GameWin += _ => CloseIfOpen();
        gameStatus.GameFail += CloseIfOpen;
        services.Screens.SubscribeAction(Restart);
        BuildTargets();
    }

    public void RestoreAmountErasingRubber() => counter.IncreaseAmountRubbers(CostRubber);

    /// <summary>
    /// Destroying the two parents takes the old markers and buttons with them. The map must already
    /// hold the new attempt's objects, since the targets are made from its list.
    /// </summary>
    private void Restart()
    {
        _markers?.Destroy();
        _buttons?.SceneObject.Destroy();
        BuildTargets();
    }

    private void BuildTargets()
    {
        _markers = new SceneObject(ErasingParentName);

        // Just under the in-level buttons: above the start screen, and beneath every popup.
        _buttons = RectTransform.Create(ButtonsParentName, screen.ButtonRestart.Transform.Parent);
        _buttons.SiblingIndex = 0;
        _targets = map.Eraserables.ConvertAll(eraserable =>
            new EraserTarget(eraserable, view.HintTemplate.Instantiate(_markers.Transform), _buttons, Erase));
        map.PointImplViews.ForEach(node => node.DragDraw += CloseIfOpen);
        // Puts the new targets in their hidden state, and withdraws a dimming left over from an
        // eraser open at the restart.
        SetOpen(false);
    }

    private void ButtonAction()
    {
        // With no eraser left or nothing to erase, the click does nothing and is not reported.
        if (Properties.AmountRubbers <= 0 || _targets.Count == 0)
        {
            return;
        }

        SetOpen(!IsOpen);
        if (IsOpen)
        {
            analytics.EraserClicked(Properties.Level);
        }
    }

    /// <summary>
    /// The check spares every target a needless release, as this also runs on each rope drag while
    /// the eraser is closed.
    /// </summary>
    private void CloseIfOpen()
    {
        if (IsOpen)
        {
            SetOpen(false);
        }
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        _targets.ForEach(target => target.SetOpen(isOpen));
        if (isOpen)
        {
            dimming.Ask(this, BgSortingOrder);
        }
        else
        {
            // Withdraws only this class's own request, so the board stays dark while another asker
            // remains.
            dimming.LetGo(this);
        }
    }

    /// <summary>An object is erased once: one eraser spent, one entry stored.</summary>
    private void Erase(Eraserable eraserable)
    {
        if (eraserable.IsErasing)
        {
            return;
        }

        // Comes before closing and before the check for remaining objects, as both read whether
        // the object is being erased.
        eraserable.ErasingObject();
        SetOpen(false);
        ShowRubber(eraserable.Position);
        counter.DecreaseAmountRubbers(CostRubber);
        // Assigns a new list with the entry added, instead of changing the stored one in place.
        Properties.ErasedObjectStatusList = [.. Properties.ErasedObjectStatusList, new ErasedObject(eraserable.Uuid)];
        screen.EraserUsed?.Invoke();
        // True only once the last object is gone: with three, after the third.
        if (map.Eraserables.TrueForAll(each => each.IsErasing))
        {
            access.PutAway(Tool.Eraser);
        }

        analytics.EraserUsed(Properties.Level, Properties.AmountRubbers);
        services.Audio.EraseObject();
    }

    private void ShowRubber(Vector3 position)
    {
        _rubber ??= view.ErasingRubberTemplate.Instantiate();
        // Made through the one creator method that does not track its copy, because a tracked one
        // would be destroyed at the restart while this field still held it.
        _smoke ??= services.Particles.InstantiateRubberSmoke(position);
        foreach (var effect in (SceneObject[])[_rubber, _smoke])
        {
            // Switched off, moved and switched on again, so that a reused copy starts anew at the
            // new place.
            effect.SetActive(false);
            effect.Transform.Position = position;
            effect.SetActive(true);
        }
    }
}
