/*
 * Checks the 3D side of the engine: solid meshes, perspective drawing, body physics and curves.
 * The mesh test works on plain data, while the others start a game and put objects into its scene
 * with Place. Physics results show after Wait has run the simulation, and SpaceProbe passes
 * trigger callbacks to Note for AssertNoted to compare.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;
using Fendral.Engine.Rendering;

namespace Fendral.Tests.Engine;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// Sizes are full extents. The ring reaches 1 + 0.25 from its centre, hence 2.5 across and 0.5
    /// high; the crystal is 2 wide one way and √3 the other, as a hexagon of radius 1 is.
    /// </summary>
    [Fact]
    public void Every_solid_has_its_size_and_faces_outwards()
    {
        (Mesh Mesh, Vector3 Size)[] solids =
        [
            (Solids.Ball(1), new(2)),
            (Solids.Box(1, 2, 3), new(1, 2, 3)),
            (Solids.Cylinder(1, 3).AlongZ(), new(2, 2, 3)),
            (Solids.Ring(1, 0.25f), new(2.5f, 0.5f, 2.5f)),
            (Solids.Crystal(1, 3), new(2, 3, MathF.Sqrt(3))),
        ];
        foreach (var (mesh, size) in solids)
        {
            var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
            AssertNear(size, mesh.Bounds.Size);
            // Each term is six times the signed volume between a triangle and the origin, so a
            // positive sum means the winding faces outwards as a whole. The next check compares
            // single faces with their stored normals, with slack for triangles of almost no area.
            Assert.True(triangles.Sum(corners => Vector3.Dot(FaceOf(corners), corners[0].Position)) > 0);
            Assert.All(triangles, corners => Assert.True(Vector3.Dot(FaceOf(corners), corners[0].Normal) > -1e-5f));
        }

        static Vector3 FaceOf(MeshVertex[] corners) =>
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
    }

    [Fact]
    public void A_perspective_camera_shows_meshes_where_it_shows_pictures_and_nothing_behind_it()
    {
        using var game = Start();
        Place("Behind").Add(new SpriteRenderer { Sprite = Sprite.Solid });
        var ahead = Place("Ahead");
        ahead.Transform.Position = new Vector3(2, 1, 40);
        ahead.Add(new SpriteRenderer { Sprite = Sprite.Solid });
        // So small a ball that the centre of its screen bounds is practically its projected
        // position.
        ahead.Add(new MeshRenderer { Mesh = Solids.Ball(0.01f) });
        Camera.Main.IsOrthographic = false;
        Camera.Main.Transform.Position = new Vector3(1, 5, 20);
        Camera.Main.Transform.Rotation = Angles.Euler(15, -5, 0);

        var list = new DrawList();
        game.Runtime.Draw(list);

        var picture = Assert.Single(list.Pictures.ToArray()).ToScreen.Translation;
        AssertNear(picture.WithZ(), Assert.Single(list.Meshes.ToArray()).ScreenBounds.Center.WithZ(), tolerance: 0.5f);
    }

    [Fact]
    public void A_released_body_falls_through_a_trigger_and_rests_on_a_wall()
    {
        using var game = Start();
        Place("Floor", y: -5.5f).Add(Collider3D.Box(new Vector3(4, 1, 4)));
        var gate = Place("Gate", y: -2);
        gate.Add(Collider3D.Sphere(0.5f).AsTrigger());
        gate.Add(new SpaceProbe(Note));
        var ball = Place("Ball").Add(new Rigidbody3D { IsKinematic = true });
        // The collider sits on a child of the body, so the probe must name Skin, not Ball.
        ball.SceneObject.AddChild("Skin").Add(Collider3D.Sphere(0.5f));

        game.Wait(1);
        AssertNear(Vector3.Zero, ball.Transform.Position);
        ball.IsKinematic = false;
        game.Wait(3);

        AssertNoted("Skin enters", "Skin leaves");
        // The floor's top is at -5.5 + 0.5 = -5, and the ball's radius of 0.5 puts its centre at
        // -4.5.
        AssertNear(new Vector3(0, -4.5f, 0), ball.Transform.Position, tolerance: 0.05f);
    }

    [Fact]
    public void A_curve_runs_through_its_anchors_and_bends_between_them()
    {
        using var game = Start();
        var curve = Place("Curve").Add(new BezierCurve());
        for (var x = 0; x <= 4; x++)
        {
            curve.SceneObject.AddChild("Anchor", x, -x * x, 0);
        }

        AssertNear(new Vector3(4, -16, 0), curve.PointAt(1));
        // Five anchors make four stretches, so 0.375 × 4 = 1.5 is halfway along the second. A
        // straight line there would give -2.5; the bend gives -2.25.
        AssertNear(new Vector3(1.5f, -2.25f, 0), curve.PointAt(0.375f));
    }

    private sealed class SpaceProbe(Action<string> note) : Component
    {
        protected override void OnTriggerEnter(Collider3D other) => note($"{other.SceneObject} enters");

        protected override void OnTriggerExit(Collider3D other) => note($"{other.SceneObject} leaves");
    }
}
