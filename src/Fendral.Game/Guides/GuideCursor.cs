using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Guides;

/// <summary>The tutorials' hand. It points until one of its triggers makes it tap, swipe or hold a press.</summary>
public static class GuideCursor
{
    public const string Name = "CursorTemplate";
    public const string IsTouch = "IsTouch";
    public const string IsSwipe = "IsSwipe";
    public const string IsDraw = "IsDraw";

    private const string Spot = "Spot";
    private const string Ripple = "Spot/Ripple";
    private const string Hand = "Spot/Wrist/Hand";
    private const float WristAngle = 28;
    private const float SwipeReach = 260;

    /// <summary>In world units: the hand's length from the fingertip, its breadth and its ripple's radius.</summary>
    private const float HandLength = 1.45f;
    private const float HandBreadth = 1;
    private const float RippleRadius = 0.6f;

    private static readonly Vector2 Fingertip = new(0.375f, 0.95f);

    private static readonly AnimationClip Point = new AnimationClip(1, loops: true)
        .Y(Hand, (0, -40), (0.5f, -76), (1, -40))
        .Scale(Hand, (0, 1))
        .Alpha(Ripple, (0, 0));

    private static readonly AnimationClip Touch = new AnimationClip(1.1f, loops: true)
        .Y(Hand, (0, -70), (0.3f, -8), (0.5f, -8), (0.9f, -70))
        .Scale(Hand, (0, 1.05f), (0.3f, 0.9f), (0.5f, 0.9f), (0.9f, 1.05f))
        .Scale(Ripple, (0.3f, 0.2f), (0.9f, 1, Ease.Out))
        .Alpha(Ripple, (0.28f, 0), (0.3f, 1), (0.9f, 0));

    private static readonly AnimationClip Swipe = Holding(2.4f)
        .X(Spot, (0, 0), (0.6f, SwipeReach, Ease.Out), (1.8f, -SwipeReach), (2.4f, 0, Ease.In));

    private static readonly AnimatorController Gestures = new AnimatorController("Point", Point)
        .State("Touch", Touch).OnTrigger(IsTouch, "Touch")
        .State("Swipe", Swipe).OnTrigger(IsSwipe, "Swipe")
        .State("Draw", Holding(0.8f)).OnTrigger(IsDraw, "Draw");

    public static readonly Template Template = Template.ForInterface(Name, root =>
    {
        var spot = root.AddChild(Spot);
        spot.AddIcon("Ripple", new Sprite("guides/ripple"), 220);
        var wrist = spot.AddChild("Wrist");
        wrist.LocalAngle = WristAngle;
        wrist.AddImage("Hand", new Sprite("guides/hand")).RectTransform.Sized(160, 220).Pivoted(Fingertip);
        root.Add(new Animator(Gestures));
    });

    /// <summary>The world area that the hand and its ripple take up round the spot that it points at.</summary>
    /// <param name="isTurned">The hand is turned to point down, as at a button, and so stands above its spot.</param>
    public static Rect Covers(Vector2 spot, bool isTurned)
    {
        var (below, above) = isTurned ? (RippleRadius, HandLength) : (HandLength, RippleRadius);
        return new Rect(spot - new Vector2(HandBreadth, below), spot + new Vector2(HandBreadth, above));
    }

    /// <summary>The finger stays down, and rings spread from it.</summary>
    private static AnimationClip Holding(float seconds) => new AnimationClip(seconds, loops: true)
        .Y(Hand, (0, -8))
        .Scale(Hand, (0, 0.92f))
        .Scale(Ripple, (0, 0.3f), (seconds, 0.9f, Ease.Out))
        .Alpha(Ripple, (0, 1), (seconds, 0));
}
