/*
 * Checks that bodies, colliders and joints agree with the transforms of the scene, including
 * scaled, mirrored and moving parents. Each test starts a game, places objects, lets time pass and
 * compares positions with values worked out by hand. Balls have no gravity unless a test switches
 * it on.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;

namespace Fendral.Tests.Engine;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void A_force_lasts_one_step_and_writing_the_transform_moves_the_body()
    {
        using var game = Start();
        var ball = Ball(0, 0, mass: 0.5f);

        // The force acts for one step of 0.02 seconds: 25 / 0.5 * 0.02 gives a speed of 1. Were it
        // kept for longer, the ball would be faster.
        ball.AddForce(new Vector2(25, 0));
        game.Wait(1);
        AssertNear(Vector3.UnitX, ball.Velocity.WithZ());

        // Writing the position leaves the velocity alone, so after another second the ball is at x
        // = 1 on its new height.
        ball.Transform.Position = new Vector3(0, 3, 0);
        game.Wait(1);
        AssertNear(new Vector3(1, 3, 0), ball.Transform.Position, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_ball_rests_on_a_scaled_floor_also_under_a_mirrored_parent(float mirror)
    {
        using var game = Start();
        var board = Place("Board");
        board.Transform.LocalScale = new Vector3(mirror, 1, 1);
        var floor = board.AddChild("Floor", new Vector2(2, 0)).Add(new BoxCollider2D { Size = Vector2.One });
        // Size 1 at scale 2 makes the floor reach from x = 1 to 3 with its top at y = 1. At 2.8
        // the ball finds ground only if the scale counts, and it rests its radius of 0.1 higher.
        floor.Transform.LocalScale = new Vector3(2);
        var ball = Ball(2.8f * mirror, 2);
        ball.Transform.SetParent(board.Transform);
        ball.GravityScale = 1;

        game.Wait(2);

        AssertNear(new Vector3(2.8f * mirror, 1.1f, 0), ball.Transform.Position, 0.03f);
    }

    [Fact]
    public void A_moving_parent_carries_a_wall_which_pushes_a_ball()
    {
        using var game = Start();
        var carrier = Place("Carrier");
        carrier.AddChild("Wall").Add(new BoxCollider2D { Size = new Vector2(0.2f, 2) });
        var ball = Ball(0.5f, 0);
        // Strong damping stops the ball from running ahead of the wall, so it stays in touch with
        // it.
        ball.LinearDamping = 20;
        game.FrameEnded += () => carrier.Transform.Translate(Vector3.UnitX * Time.DeltaTime);

        game.Wait(2);

        // After two seconds the wall's centre is at 2; half its width and the ball's radius add
        // 0.1 each.
        AssertNear(new Vector3(2.2f, 0, 0), ball.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_hinge_holds_until_the_body_at_its_other_end_is_destroyed()
    {
        using var game = Start();
        var nail = Place("Nail").Add(new Rigidbody2D { Kind = BodyKind.Kinematic });
        var ball = Ball(1, 0);
        ball.GravityScale = 1;
        // The anchor is relative to the ball at (1, 0), so the hinge sits at the origin, on the
        // nail.
        ball.SceneObject.Add(new HingeJoint2D { ConnectedBody = nail, Anchor = -Vector2.UnitX });

        game.Wait(0.5);
        // The ball swings on a circle of radius 1: the distance shows that the hinge holds, the
        // height that gravity pulls.
        Assert.InRange(ball.Transform.Position.Length(), 0.97f, 1.03f);
        Assert.True(ball.Transform.Position.Y < -0.5f);

        nail.SceneObject.Destroy();
        game.Wait(1);
        Assert.True(ball.Transform.Position.Length() > 3);
    }

    [Fact]
    public void Gravity_the_step_and_the_layers_return_to_their_defaults_with_the_scene()
    {
        using var game = Start(() =>
        {
            Place("Area").Add(new TriggerProbe(Note))
                .SceneObject.Add(new CircleCollider2D { IsTrigger = true, Radius = 1 });
            Ball(0, 0).SceneObject.Layer = 3;
        });
        (Physics2D.Gravity, Time.FixedDeltaTime) = (Vector2.Zero, 0.01f);
        // This must come before the first physics step, as the two objects overlap from the start
        // and would meet at once.
        Physics2D.IgnoreLayerCollision(0, 3);
        game.Wait(0.1);
        AssertNoted();

        // The reload runs the same build again, so the meeting noted below shows that the layers
        // collide once more.
        Scene.Reload();
        game.Wait(0.1);

        AssertNoted("Area meets Ball");
        Assert.Equal((-9.81f, 0.02f), (Physics2D.Gravity.Y, Time.FixedDeltaTime));
    }

    private static Rigidbody2D Ball(float x, float y, float mass = 1) => Place("Ball", x, y)
        .Add(new CircleCollider2D { Radius = 0.1f })
        .SceneObject.Add(new Rigidbody2D { GravityScale = 0, Mass = mass });
}
