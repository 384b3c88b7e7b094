/*
 * Checks how product models are merged into one mesh, fitted into a shop view and pictured in a
 * separate render room. Most cases use one small model, Train, whose cubes differ in colour,
 * mirroring and activity so that each can be recognised in the result. They compare mesh bounds,
 * drawn colours and renderer states with values worked out from those cubes. Every case starts a
 * game before it creates scene objects.
 */
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Models;
using Fendral.Tests.Engine;

namespace Fendral.Tests.Shop;

public sealed class ProductModelTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Unit cubes at x = 1, 3 and 5: red, blue and a mirrored red one. A fourth is switched off.</summary>
    private static readonly Template Train = new("Train", root =>
    {
        // An empty renderer on the root, which receives the combined mesh.
        root.Add(new MeshRenderer());
        AddCube(root, x: 1, Red);
        // The inner call returns the blue cube at 3, and the red one is its child at 2, which puts
        // it at 5. The negative x scale mirrors it, which would turn its faces inside out if the
        // winding were not corrected.
        AddCube(AddCube(root, x: 3, Blue), x: 2, Red).Transform.LocalScale = new Vector3(-1, 1, 1);
        AddCube(root, x: 9, Blue).SetActive(false);
    });

    /// <summary>
    /// The active cubes reach from 0.5 to 5.5, a length of 5. Taking in the inactive cube at 9
    /// extends this to 9.5, a length of 9. Multi-material rows give one part per colour, so the two
    /// red cubes share one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 5)]
    [InlineData(true, false, 2, 5)]
    [InlineData(true, true, 2, 9)]
    public void CombiningKeepsTheShapeWhereverTheModelStands(bool isMulti, bool takesInactive, int parts, float length)
    {
        using var game = Start();
        var model = Train.Instantiate(new Vector3(0, 1, 0));
        // The model is raised and turned before combining. The bounds must still lie along x,
        // because the mesh is expected in the model's own space.
        model.Transform.LocalAngle = 90;
        var combiner = model.Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = isMulti });
        combiner.CombineInactiveChildren = takesInactive;
        combiner.CombineMeshes(showCreatedMeshInfo: false);

        var mesh = model.Get<MeshRenderer>()!.Mesh!;
        AssertNear(new Vector3(length, 1, 1), mesh.Bounds.Size);
        // Without multiple materials the single part is drawn in red, the first colour.
        Assert.Equal(new[] { Red, Blue }[..parts], Draw(game).Meshes.ToArray().Select(drawn => drawn.Color));
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The cross product of two edges must point the same way as the stored normal. The
            // small negative limit allows for rounding.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), corners[0].Normal) > -1e-6, "A face is inside out.");
        });
    }

    [Fact]
    public void TheLatestWayOfRetiringChildrenHolds()
    {
        using var game = Start();
        var (gutted, dimmed) = (Train.Instantiate(), Train.Instantiate());
        gutted.Add(new ScreensMeshCombiner { DestroyCombinedChildren = true }).CombineMeshes(false);
        var combiner = dimmed.Add(new ScreensMeshCombiner { DestroyCombinedChildren = true });
        // Set after the destroy option, so it must take over: the children stay in place with
        // their renderers off.
        combiner.DeactivateCombinedChildrenMeshRenderers = true;
        combiner.CombineMeshes(false);

        // The cube that was switched off is left, since inactive children are not combined by
        // default and so are not destroyed.
        Assert.Single(gutted.Transform.Children);
        // The first entry is the root with the combined mesh, followed by the three active cubes.
        // The inactive cube is not listed.
        Assert.Equal([true, false, false, false], dimmed.GetAllInChildren<MeshRenderer>().Select(part => part.Enabled));
    }

    [Fact]
    public void ASolidProductIsCentredAndFittedLikeAFlatOne()
    {
        using var game = Start();
        var product = new Product
        {
            Id = 1,
            TypeId = ProductTypes.Other,
            GroupId = ProductGroups.Exclusive,
            Object3D = Train,
            Object3DPosition = new Vector3(5, 5, -1),
            MultipleMeshes = true,
        };
        var view = ProductView.Create(product, Canvas.CreateScreen("Screen"));

        // Single also checks that the cubes' own renderers are off and that just the combined one
        // is shown.
        var shown = view.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Enabled);
        // The train is 5 by 1 by 1 units, so a length of 200 means 40 pixels per unit and 40 for
        // the other sides.
        AssertNear(new Vector3(200, 40, 40), shown.Bounds.Size * Screen.PixelsPerUnit);
        // The x and y offsets of 5 do not appear because the model is centred, while the depth of
        // -1 gives -40.
        AssertNear(new Vector3(0, 0, -40), shown.Bounds.Center * Screen.PixelsPerUnit);
    }

    [Fact]
    public void TheRenderRoomPicturesOneModelAtATimeAndLeavesTheSceneAsItWas()
    {
        using var game = Start();
        var source = AddCube(Place("Shelf"), x: 0, Red).Get<MeshRenderer>()!;
        var room = new Render3DObject(Canvas.CreateScreen("Screen").AddChild("Hidden").Hidden());
        // This first picture is discarded. It is there so that a model left behind in the room
        // would appear in the second one.
        room.CreateRenderTextureFromObject(source, Vector3.Zero);
        var texture = room.CreateRenderTextureFromObject(source, new Vector3(0, 0, 45));

        // Fitted to 2 units, its near face fills 1 / (1.89 * tan 32.85°) of the picture.
        var sitter = Assert.Single(texture.Meshes.ToArray());
        // Turned by 45 degrees, this corner lies straight above the centre, so x must be 0.
        // Dividing by W turns the clip position into a place in the picture.
        var corner = Vector4.Transform(new Vector3(0.5f, 0.5f, -0.5f), sitter.ToWorld * sitter.View.WorldToClip);
        AssertNear(new Vector3(0, 0.818f, 0), (corner.AsVector2() / corner.W).WithZ(), tolerance: 0.01f);
        // The source must be the one renderer left in the scene, so no copy used for the picture
        // may remain.
        Assert.Equal([source], Scene.FindAll<MeshRenderer>());
        Assert.Equal(Vector3.One, source.Transform.LocalScale);
    }

    /// <summary>
    /// Returns the cube's object so that calls can be nested. The x position is relative to the
    /// parent.
    /// </summary>
    private static SceneObject AddCube(SceneObject parent, float x, Color color) => parent
        .AddChild("Cube", x, 0, 0).Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1), Color = color }).SceneObject;

    /// <summary>
    /// Uses a new list for each call, so the result holds the parts of a single draw.
    /// </summary>
    private static DrawList Draw(GameDriver game)
    {
        var list = new DrawList();
        game.Runtime.Draw(list);
        return list;
    }
}
