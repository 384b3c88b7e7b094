/*
 * Assembles obstacles from two colliders of the same shape: a solid one on the object and a
 * trigger on a child, whose ChildObstacleBehaviour passes contacts on to the logic. The shapes
 * span one unit, so the object's scale sets the real size.
 */
namespace Fendral.Game.Objects.Obstacles;

/// <summary>The obstacles: a block of any proportions, a round post, and the spiked cube that snaps ropes.</summary>
public static class ObstacleTemplate
{
    public static readonly Sprite BlockSprite = new("obstacles/block") { Border = new Vector2(20) };

    public static readonly Template Block = new("ObstacleBlockTemplate", block => DressBlock(block, BlockSprite));

    public static readonly Template Round = new("ObstacleRoundTemplate", post => Dress(
        post, new Sprite("obstacles/round"), EraserOutline.Round,
        isTrigger => new CircleCollider2D { Radius = 0.5f, IsTrigger = isTrigger }).StaysUpright = true);

    /// <summary>
    /// Enlarges the picture alone by 1.28; the colliders keep their unit square, so the art reaches
    /// beyond the solid part.
    /// </summary>
    public static readonly Template Cube = new("ObstacleCubeTemplate", cube =>
        DressBlock(cube, new Sprite("obstacles/cube")).Size *= 1.28f);

    /// <summary>Makes an object a rectangular obstacle. Gates and boxes build their parts with it.</summary>
    public static SpriteRenderer DressBlock(SceneObject obstacle, Sprite sprite) => Dress(
        obstacle, sprite, EraserOutline.Block, isTrigger => new BoxCollider2D { Size = Vector2.One, IsTrigger = isTrigger });

    /// <summary>
    /// Returns the picture's renderer, which lets the callers adjust it further, as Round and Cube
    /// do.
    /// </summary>
    private static SpriteRenderer Dress(SceneObject obstacle, Sprite sprite, Sprite outline, Func<bool, Collider2D> shape)
    {
        // The shape function is called twice because each object needs a collider of its own.
        // ObstacleBehaviour later shrinks the child's scale, which insets the trigger without
        // touching the solid.
        var trigger = obstacle.AddChild("Trigger");
        trigger.Add(shape(true));
        obstacle.Add(shape(false));
        obstacle.Add(new ObstacleBehaviour
        {
            Trigger = trigger.Add(new ChildObstacleBehaviour()),
            Outline = EraserOutline.AddTo(obstacle, outline, Vector2.One),
        });
        return obstacle.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = Orders.Obstacle });
    }
}
