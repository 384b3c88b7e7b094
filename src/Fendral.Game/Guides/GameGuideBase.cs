using Fendral.Game.Level;
using Fendral.Game.Level.Building;
using Fendral.Game.Localization;

namespace Fendral.Game.Guides;

/// <summary>One tutorial, built for one attempt at a level.</summary>
public interface GameGuideBase
{
    void ShowGuide();

    /// <summary>Clears the screen of it. A tool's button may still bring that tool's tutorial back.</summary>
    void HideGuide();

    /// <summary>Hides it for good and lets go of the buttons, which outlive the attempt.</summary>
    void EndGuide();
}

/// <summary>What every tutorial is handed.</summary>
public sealed record GuideContext(GuideStage Stage, ILocalizedGame Texts, MapBuilder Map, LevelServices Services);

public abstract class GameGuideBaseImpl(GuideContext context) : GameGuideBase
{
    /// <summary>The place of the dimming in most tutorials.</summary>
    public const int SortingOrder = Orders.GuideDimming;

    /// <summary>Turns the hand to point downwards.</summary>
    protected const float CursorRotateAngleZ = 145;

    /// <summary>How far above a button or an obstacle the hand taps.</summary>
    protected static readonly Vector2 HeightCursor = new(0, 0.25f);

    /// <summary>How far a window keeps from the middle of a node or a ball.</summary>
    private const float ObjectRoom = 0.35f;

    protected GuideStage Stage => context.Stage;

    protected ILocalizedGame Texts => context.Texts;

    protected MapBuilder Map => context.Map;

    protected LevelServices Services => context.Services;

    public abstract void ShowGuide();

    public virtual void HideGuide()
    {
        HideBlackout();
        Stage.HideCursor();
        Stage.HideWindowGuideOnTap();
    }

    public virtual void EndGuide() => HideGuide();

    /// <summary>A window's height, shifted if need be so that it hides neither the hand nor a node or ball.</summary>
    /// <param name="hand">The spot that the hand points at.</param>
    /// <param name="isHandTurned">The hand points down, as at a button.</param>
    protected float WindowClearOf(float wanted, Vector2 hand, bool isHandTurned = false)
    {
        var objects = Map.PointImplViews.Select(node => node.Transform)
            .Concat(Map.BallViews.Where(ball => ball.HasEnteredPlay).Select(ball => ball.SceneObject.Transform))
            .Select(transform => Rect.Around(transform.Position.XY(), new Vector2(2 * ObjectRoom)));
        return Stage.WindowHeightClearOf(wanted, GuideCursor.Covers(hand, isHandTurned), objects);
    }

    /// <summary>Dims the board until the tutorial hides.</summary>
    /// <param name="sortingOrder">Where the sheet lies, beneath what the tutorial shows.</param>
    protected void ShowBlackout(int sortingOrder = SortingOrder) => Stage.Dimming.Ask(this, sortingOrder);

    /// <summary>Lets go of the dimming; the board stays dim while a tool still asks for it.</summary>
    protected void HideBlackout() => Stage.Dimming.LetGo(this);

    protected void OnEveryStroke(Action action) => Map.PointImplViews.ForEach(node => node.DragDraw += action);

    /// <returns>The spot that the hand points at.</returns>
    protected Vector2 PointAt(Button button)
    {
        var spot = button.Transform.Position.XY() + HeightCursor;
        Stage.ShowCursor(spot, GuideCursor.IsTouch, CursorRotateAngleZ);
        return spot;
    }
}
