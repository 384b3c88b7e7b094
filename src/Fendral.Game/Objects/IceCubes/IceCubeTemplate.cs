/*
 * Defines an ice cube as a fixed lane with a block that an animator slides along it. The block
 * carries the trigger and the frost, and its ObjectPart is what the behaviour listens to for
 * touches.
 */
using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects.IceCubes;

/// <summary>A block of ice that slides to and fro along a frosty lane.</summary>
public static class IceCubeTemplate
{
    private const float Side = 0.7f;
    private const float Reach = 1.2f;
    private const float Period = 6;

    /// <summary>
    /// Runs from -1.2 to 1.2 in 3 s and back by 6 s; equal first and last keys let the loop repeat
    /// without a jump.
    /// </summary>
    private static readonly Keyframe[] ToAndFro = [(0, -Reach), (Period / 2, Reach), (Period, -Reach)];

    /// <summary>
    /// The outline is the block's sibling, not its child, so it needs the same keys to stay behind
    /// it.
    /// </summary>
    private static readonly AnimationClip Sliding =
        new AnimationClip(Period, loops: true).X("IceBlock", ToAndFro).X(EraserOutline.ObjectName, ToAndFro);

    private static readonly ParticleEffect Frost = new()
    {
        Sprites = [EffectRecipes.Spark],
        Colors = [Color.White, Color.Hex(0xCFF8FF)],
        Rate = 5,
        Lifetime = (0.6f, 1),
        Radius = (0.3f, 0.5f),
        Speed = 0.2f,
        Size = (0.12f, 0.22f),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
    };

    public static readonly Template IceCube = new("IceCubeTemplate", cube =>
    {
        // The lane is 3.1 long: 2.4 of travel plus half a block at each end.
        cube.AddPicture("hazards/ice-lane", new Vector2(2 * Reach + Side, Side), Orders.Decoration);
        EraserOutline.AddTo(cube, EraserOutline.Block, new Vector2(Side + 0.4f));
        cube.Add(new IceCubeBehaviour { Block = AddBlock(cube), Sliding = cube.Add(new Animator(Sliding)) });
    });

    private static ObjectPart AddBlock(SceneObject cube)
    {
        var block = cube.AddChild("IceBlock");
        block.Add(new BoxCollider2D { Size = new Vector2(Side), IsTrigger = true });
        // The picture is about 0.97 across but the trigger only 0.7, so the picture's rim freezes
        // nothing.
        block.AddPicture("hazards/ice", new Vector2(Side * 128 / 92)).StaysUpright = true;
        block.Add(new ParticleSystem(Frost) { SortingOrder = Orders.Obstacle });
        return block.Add(new ObjectPart(ObjectType.IceCube));
    }
}
