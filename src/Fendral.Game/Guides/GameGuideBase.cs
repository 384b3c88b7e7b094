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
    public const int SortingOrder = 5;

    /// <summary>Turns the hand to point downwards.</summary>
    protected const float CursorRotateAngleZ = 145;

    /// <summary>How far above a button or an obstacle the hand taps.</summary>
    protected static readonly Vector2 HeightCursor = new(0, 0.25f);

    private const float RoomAboveHand = 1;
    private const float RoomBelowHand = 1.9f;

    protected GuideStage Stage => context.Stage;

    protected ILocalizedGame Texts => context.Texts;

    protected MapBuilder Map => context.Map;

    protected LevelServices Services => context.Services;

    public abstract void ShowGuide();

    public virtual void HideGuide()
    {
        Stage.HideBlackout();
        Stage.HideCursor();
        Stage.HideWindowGuideOnTap();
    }

    public virtual void EndGuide() => HideGuide();

    /// <summary>A window's height, shifted if need be to keep clear of the hand and the spot it points at.</summary>
    protected static float ClearOf(Vector2 spot, float height) =>
        spot.Y < height ? MathF.Max(height, spot.Y + RoomAboveHand) : MathF.Min(height, spot.Y - RoomBelowHand);

    protected void OnEveryStroke(Action action) => Map.PointImplViews.ForEach(node => node.DragDraw += action);

    protected void PointAt(Button button) =>
        Stage.ShowCursor(button.Transform.Position.XY() + HeightCursor, GuideCursor.IsTouch, CursorRotateAngleZ);
}
