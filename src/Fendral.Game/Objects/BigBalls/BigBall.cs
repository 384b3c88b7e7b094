using Fendral.Game.Level.Building;
using Fendral.Game.Objects.Balls;

namespace Fendral.Game.Objects.BigBalls;

/// <summary>A shell round several balls. It must be burst on a crusher before the level can be won.</summary>
public interface BigBall
{
    /// <summary>Takes a ball in until the burst.</summary>
    void Hold(BallBehaviour ball);

    void OnTriggerEnter2D(Collider2D other);
}

public sealed class BigBallImpl(BigBallBehaviour view, LevelServices services) : BigBall
{
    /// <summary>A held ball rides along without a body of its own. Only capture areas notice it.</summary>
    public void Hold(BallBehaviour ball)
    {
        ball.Transform.SetParent(view.Transform);
        ball.Transform.LocalScale = ball.Record.Scale;
        ball.Rigidbody.Enabled = false;
        ball.SceneObject.Layer = Layers.Held;
        view.BigBallCrush += () => Release(ball);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.BigBallCrusher)
        {
            CollisionWithCrusher();
        }
    }

    private static void Release(BallBehaviour ball)
    {
        ball.SceneObject.Layer = Layers.Default;
        ball.Rigidbody.Enabled = true;
        ball.Ball.BigBallCrusher();
    }

    private void CollisionWithCrusher()
    {
        services.Particles.InstantiateExplosionsSparks(view.Transform.Position);
        view.ReportCrush();
        view.Renderer.Enabled = false;
        view.Collider.Enabled = false;
        view.Rigidbody.Velocity = Vector2.Zero;
        services.Audio.BigBallCrushed();
    }
}
