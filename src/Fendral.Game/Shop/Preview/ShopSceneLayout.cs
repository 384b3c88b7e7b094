/*
 * Lays out the preview scene in code and returns the holder through which skins are put on it
 * later. AddTo creates the hidden container, the background and the swaying lasso, whose rope,
 * balls and node are its children and so move with it. No skin is chosen here: the background,
 * rope segments, balls and node get their sprites when ShopDemoSceneImpl dresses them.
 */
using Fendral.Game.Level.Skins;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Shop.Preview;

/// <summary>Builds the preview: a lasso that sways on its node round a few bobbing balls.</summary>
public static class ShopSceneLayout
{
    public const string ObjectName = "ShopScene";

    /// <summary>Brings a background's scenery out from behind the shop's panel.</summary>
    private const float BackgroundLift = 720;

    /// <summary>
    /// In the lasso's own space the node is the origin and the loop's centre lies LoopDistance
    /// along X. The radius must not exceed that distance, or the tangent angle in LassoPoints
    /// becomes NaN.
    /// </summary>
    private const float LoopRadius = 235;
    private const float LoopDistance = 500;
    private const float LassoAngle = 20;
    private const float RopeWidth = 28;
    private const float SegmentOverlap = 2.5f;
    private const float BallSize = 136;
    private const float BallRingRadius = 128;
    private const int BallCount = 5;

    /// <summary>
    /// Swings from 17 to 23 degrees and back within 5 seconds. The first and last keys are equal,
    /// so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip(5, loops: true)
        .Angle("", (0, LassoAngle - 3), (2.5f, LassoAngle + 3), (5, LassoAngle - 3));

    public static ShopSceneReferencesHolder AddTo(Transform screens)
    {
        var root = RectTransform.Create(ObjectName, screens).Stretch();
        var container = root.AddImage("ShopSceneContainer", Sprite.Solid).Tinted(Theme.Ink).Blocking().RectTransform;
        container.Stretch().Hidden();
        var background = container.AddImage("ShopSceneBackground", sprite: null);
        var lasso = container.AddChild("Lasso").At(-330, 250).Playing(Sway);
        // The initialisers run from top to bottom and create the lasso's children as they go:
        // rope, balls, node. Reordering them reorders the children.
        return root.Add(new ShopSceneReferencesHolder
        {
            ShopSceneContainer = container.SceneObject,
            ShopSceneBackground = background.Stretch(top: -BackgroundLift, bottom: BackgroundLift),
            RopeSegments = [.. LayRope(lasso.AddChild("Rope"))],
            ShopSceneBalls = [.. Enumerable.Range(0, BallCount).Select(index => AddBall(lasso, index))],
            ShopSceneNode = lasso.AddChild("Node").Add(Upright(size: 168)),
        });
    }

    private static SpriteRenderer Upright(float size) => new() { Size = new Vector2(size), StaysUpright = true };

    private static SpriteRenderer AddBall(RectTransform lasso, int index)
    {
        // The balls stand 72 degrees apart round the loop's centre. Ball 0 is at 180 degrees, the
        // side nearest the node: (500 - 128, 0) = (372, 0).
        var place = new Vector2(LoopDistance, 0) + Angles.Direction(180 + 360f * index / BallCount) * BallRingRadius;
        var ball = lasso.AddChild("Ball").At(place.X, place.Y);
        // Periods run from 1.8 to 2.72 seconds, so the balls drift out of step. The clip sets Y
        // outright, hence keys around place.Y, not around zero.
        var period = 1.8f + 0.23f * index;
        ball.Add(new Animator(new AnimationClip(period, loops: true)
            .Y("", (0, place.Y - 6), (period / 2, place.Y + 6), (period, place.Y - 6))));
        return ball.Add(Upright(BallSize));
    }

    /// <summary>Each segment is one repeat of the rope's picture, laid between two points of the lasso.</summary>
    private static IEnumerable<SpriteRenderer> LayRope(RectTransform rope)
    {
        var points = LassoPoints(RopeWidth * SkinArt.RopeTileLength).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (middle, along) = ((from + to) / 2, to - from);
            var segment = rope.AddChild("Segment").At(middle.X, middle.Y);
            segment.LocalAngle = Angles.Of(along);
            // The extra length reaches 1.25 units past both ends, covering the gaps where
            // neighbouring segments meet at an angle.
            yield return segment.Add(new SpriteRenderer { Size = new(along.Length() + SegmentOverlap, RopeWidth) });
        }
    }

    /// <summary>Out from the node along a tangent, round the loop, and back along the other tangent.</summary>
    private static IEnumerable<Vector2> LassoPoints(float spacing)
    {
        // The radius to a tangent point is perpendicular to the tangent, so its angle at the
        // centre has the cosine 235 / 500 = 0.47, about 62 degrees. Measured from the X axis,
        // touch is about 118 degrees.
        var touch = 180 - float.RadiansToDegrees(MathF.Acos(LoopRadius / LoopDistance));
        // Whole steps are needed, so the real spacing only comes close to the wanted one. For a
        // spacing of 100, the straight of about 441 units gets 4 steps and the arc of about 968
        // gets 10.
        var straightSteps = (int)MathF.Round(OnLoop(touch).Length() / spacing);
        var arcSteps = (int)MathF.Round(float.DegreesToRadians(2 * touch) * LoopRadius / spacing);
        return
        [
            .. Shares(straightSteps).Select(share => OnLoop(touch) * share),
            .. Shares(arcSteps).Select(share => OnLoop(float.Lerp(touch, -touch, share))),
            .. Shares(straightSteps).Select(share => OnLoop(-touch) * (1 - share)),
        ];

        static Vector2 OnLoop(float angle) => new Vector2(LoopDistance, 0) + Angles.Direction(angle) * LoopRadius;

        // Leaves out the share 1: four steps give 0, 0.25, 0.5, 0.75. The next stretch supplies
        // the joint as its own first point; a doubled point would make a segment of no length or
        // direction.
        static IEnumerable<float> Shares(int steps) => Enumerable.Range(0, steps).Select(step => (float)step / steps);
    }
}
