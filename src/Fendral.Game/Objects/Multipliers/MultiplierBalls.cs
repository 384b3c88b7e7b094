using Fendral.Game.Level.Building;
using Fendral.Game.Objects.Balls;

namespace Fendral.Game.Objects.Multipliers;

/// <summary>A gate that turns each ball that passes it into several.</summary>
public interface MultiplierBalls : Awakable
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Copies are not made but brought out: they are the first hidden balls of the level's list.</summary>
public sealed class MultiplierBallsImpl(
    MultiplierBallsBehaviour view, IReadOnlyList<BallView> balls, Transform levelRoot, LevelServices services)
    : MultiplierBalls
{
    private const float DelayCountAmountBalls = 0.1f;
    private const float DelayActivateBalls = 0.05f;

    /// <summary>The balls that this gate has multiplied or produced, and from then on lets through.</summary>
    private readonly HashSet<BallView> _multipliedBalls = [];

    public void Awake()
    {
        view.Archway.FitToScale();
        view.Counter.ShowUpright($"×{view.Record.Multiplier}", levelRoot);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() != ObjectType.Ball)
        {
            return;
        }

        var ball = other.SceneObject.RequireComponent<BallView>();
        if (_multipliedBalls.Add(ball))
        {
            services.After(DelayCountAmountBalls, () => MultiplyBalls(ball));
        }
    }

    private void MultiplyBalls(BallView startBall)
    {
        if (view.Record.Multiplier > 1)
        {
            services.Audio.MultiplyBalls();
        }

        for (var copy = 1; copy < view.Record.Multiplier; copy++)
        {
            services.After(copy * DelayActivateBalls, () => BringOutCopy(startBall));
        }
    }

    private void BringOutCopy(BallView startBall)
    {
        if (balls.FirstOrDefault(ball => !ball.SceneObject.IsActiveInHierarchy) is not { } copy)
        {
            return;
        }

        // A red ball cannot be reshaped, so the form is handed over directly. The colour then brings the picture.
        copy.Form = startBall.Form;
        copy.ChangeColor(startBall.Color);
        copy.SceneObject.Transform.Position = startBall.SceneObject.Transform.Position;
        copy.SceneObject.SetActive(true);
        _multipliedBalls.Add(copy);
    }
}
