using Fendral.Game.Level.Skins;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Shop.Catalogue;

/// <summary>The products' pictures: flat interface objects that fill a square of <see cref="Size"/> units.</summary>
public static class ProductModels
{
    public const float Size = 200;
    public const string BackgroundName = "Background";
    public const string RewardName = "Reward";

    private static readonly Sprite CardFrame = new("shop/card-frame");

    /// <summary>A heap of crystals over a text for the amount.</summary>
    public static Template Diamonds { get; } = Model("Diamonds", root =>
    {
        root.AddIcon("Left", Icons.Crystal, 92).At(-52, 14).Transform.LocalAngle = 20;
        root.AddIcon("Right", Icons.Crystal, 92).At(52, 14).Transform.LocalAngle = -20;
        root.AddIcon("Middle", Icons.Crystal, 136).At(0, 32);
        root.AddLabel(RewardName, "", TextStyle.Caption, 56).At(0, -66).Sized(Size, 76);
    });

    public static Template Ball(int localId) => Model($"Ball {localId}", root =>
    {
        root.Add(new SpriteRenderer { Sprite = SkinArt.Balls[localId], Size = new Vector2(176) });
        root.AddIcon("Node", SkinArt.Nodes[localId], 84).At(60, -58);
    });

    public static Template Rope(int localId) => Model($"Rope {localId}", root =>
        root.AddChild("Coil").Add(new LineRenderer
        {
            Material = SkinArt.Ropes[localId],
            Points = [.. Coil()],
            Width = 25,
            WidthFollowsScale = true,
            IsSmooth = true,
        }));

    public static Template Background(int localId) => Model($"Background {localId}", root =>
    {
        // The card shows the lower part of the picture, where the scenery is.
        root.Add(new RectMask());
        root.AddImage(BackgroundName, SkinArt.Backgrounds[localId]).At(0, 58).Sized(184, 327);
        root.AddImage("Frame", CardFrame).Stretch();
    });

    private static Template Model(string name, Action<RectTransform> dress) =>
        Template.ForInterface(name, root => dress(root.Sized(Size, Size)));

    /// <summary>A spiral of a turn and three quarters.</summary>
    private static IEnumerable<Vector3> Coil()
    {
        const int Steps = 42;
        for (var step = 0; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            yield return (Angles.Direction(200 - 630 * share) * float.Lerp(26, 88, share) + new Vector2(4, 8)).WithZ();
        }
    }
}
