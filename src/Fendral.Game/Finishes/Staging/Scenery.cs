namespace Fendral.Game.Finishes.Staging;

/// <summary>What stands round a mini-game and takes no part in it.</summary>
public static class Scenery
{
    public static readonly Surface Lamp = new(Gloss: 0.3f, Glow: 0.75f, CastsShadow: false);
    public static readonly Surface Gem = new(Gloss: 1, Glow: 0.2f);

    private const float FloorThickness = 1;

    private static readonly Mesh UnitBall = Solids.Ball(1, sides: 16);

    extension(SceneObject stage)
    {
        /// <summary>
        /// Fills the screen behind the stage, which also hides the board, and lets the sun cast shadows.
        /// </summary>
        public void SetScene(string backdrop, Vector3 center, float radius)
        {
            Camera.Main.Sunlight = Sunlight.Default with { ShadowCenter = center, ShadowRadius = radius };
            var screen = Canvas.CreateScreen("Backdrop", StageOrder.Backdrop);
            screen.Add(new Image { Sprite = new Sprite("finishes/" + backdrop) });
            screen.SetParent(stage.Transform);
        }

        /// <summary>Adds a floor of striped boards that runs from under the camera to the back of the stage.</summary>
        public void AddFloor(float top, float near, float far, Color color, Color stripe)
        {
            const int Boards = 13;
            const float BoardWidth = 1.2f;
            var floor = stage.AddChild("Floor", 0, top - FloorThickness / 2, (near + far) / 2);
            floor.Add(Collider3D.Box(new Vector3(Boards * BoardWidth, FloorThickness, far - near)));
            var board = Solids.Box(BoardWidth + 0.03f, FloorThickness, far - near, bevel: 0.05f);
            for (var i = 0; i < Boards; i++)
            {
                var surface = Surface.Matte with { CastsShadow = false };
                floor.AddSolid(board, i % 2 == 0 ? color : stripe, (i - Boards / 2) * BoardWidth, 0, 0, surface);
            }
        }

        public SceneObject AddBall(float radius, Color color, float x, float y, float z, Surface? surface = null) =>
            stage.AddSolid(UnitBall, color, x, y, z, surface).Scaled(radius);

        /// <summary>Adds a row of fairground bulbs, every other one blinking in turn.</summary>
        public void AddBulbs(Vector3 from, Vector3 to, int count, float radius)
        {
            for (var i = 0; i < count; i++)
            {
                var at = Vector3.Lerp(from, to, i / (count - 1f));
                var blink = new AnimationClip(1.2f, loops: true)
                    .Drive("", Light, Motions.Swing(i % 2, 1 - i % 2, 1.2f));
                stage.AddBall(radius, Toy.Gold, at.X, at.Y, at.Z, Lamp).Playing(blink);
            }
        }

        /// <summary>Adds a lollipop of a tree that stands at a point.</summary>
        public void AddTree(float height, Color color, float x, float y, float z)
        {
            var tree = stage.AddChild("Tree", x, y, z).Scaled(height);
            tree.AddSolid(Solids.Frustum(0.06f, 0.04f, 0.5f, bevel: 0.01f, sides: 10), Toy.Wood, 0, 0.25f, 0);
            tree.AddBall(0.3f, color, 0, 0.7f, 0);
            tree.AddBall(0.18f, color.Paler(0.15f), -0.2f, 0.54f, -0.1f);
            tree.AddBall(0.16f, color.Deeper(0.1f), 0.22f, 0.55f, -0.05f);
        }
    }

    private static void Light(Transform bulb, float brightness) =>
        bulb.SceneObject.Get<MeshRenderer>()!.Color = Color.Lerp(Toy.Gold, Color.White, brightness);
}
