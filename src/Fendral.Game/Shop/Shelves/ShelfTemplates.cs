/*
 * Defines the dot, the cell and the shelf that the store instantiates repeatedly. Clips and
 * components reach a cell's children by name, so the names used in Cell must match those in the
 * animations and in ProductInit.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Shop.Shelves;

/// <summary>The repeated parts of the shelf store.</summary>
public static class ShelfTemplates
{
    public const float ShelfHeight = 800;

    private const float CellSize = 232;
    private const float ModelScale = 0.86f;

    /// <summary>
    /// Fades the child named "Flash" and scales the cell itself, whose path is the empty name.
    /// </summary>
    private static readonly AnimatorController Flashing = new AnimatorController("Idle", AnimationClip.Still)
        .State("Flash", new AnimationClip(0.3f).Alpha("Flash", (0, 1), (0.3f, 0)).Scale("", (0, 1.08f), (0.3f, 1)))
        .OnTrigger(ProductInit.HighlightTrigger, to: "Flash");

    /// <summary>
    /// The hop ends at ModelScale, the scale at which Cell leaves the object, so the model does not
    /// jump when the clip is over.
    /// </summary>
    private static readonly AnimatorController Hopping = new AnimatorController("Idle", AnimationClip.Still)
        .State("Hop", new AnimationClip(0.3f).Scale("", (0, 0.6f), (0.3f, ModelScale, Ease.Back)))
        .OnTrigger(ProductInit.SelectTrigger, to: "Hop");

    public static Template Dot { get; } =
        Template.ForInterface("Dot", root => root.Sized(26, 26).Add(new Image { Sprite = Theme.Circle }));

    public static Template Cell { get; } = Template.ForInterface("Cell", root =>
    {
        var tile = new Sprite("shop/cell") { Border = new Vector2(46) };
        root.Sized(CellSize, CellSize).Add(new Image { Sprite = tile }).Blocking();
        root.AddImage("Flash", Theme.Rounded).Stretch().Tinted(Theme.Gold.WithAlpha(0));
        root.AddIcon(ProductInit.LockedImageName, Icons.Lock, 120);
        root.AddChild(ProductInit.ProductObjectName).Playing(Hopping).LocalScale = new Vector3(ModelScale);
        var outline = root.AddImage("Outline", new Sprite("shop/frame")).Stretch(-8, -8, -8, -8);
        outline.Enabled = false;
        // The button goes on before ProductInit, whose OnEnable requires it.
        root.Playing(Flashing).Add(new Button());
        root.Add(new ProductInit { Outline = outline });
    });

    /// <summary>
    /// Made anew for each store, unlike the dot and the cell, because its shelves hold that store's
    /// own buttons and title.
    /// </summary>
    public static Template Shelf(Button spin, Button close, Label title) => Template.ForInterface("Shelf", root => root
        .Sized(ShopFactory.WidthOfOneShelf, ShelfHeight)
        .Add(new ShelfClass { SpinButton = spin, CloseButton = close, TitleText = title }));
}
