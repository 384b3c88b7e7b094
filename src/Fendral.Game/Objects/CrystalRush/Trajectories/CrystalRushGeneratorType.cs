using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush.Trajectories;

/// <summary>A pattern in which a rush releases its diamonds.</summary>
public interface CrystalRushGeneratorType
{
    void StartCreate();

    void StopCreate();
}

/// <summary>What the patterns share: a timer, and the release of the pool's first hidden diamond.</summary>
public abstract class CrystalRushGeneratorTypeImpl(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGeneratorType
{
    private const float ScreenOffSet = 0.2f;

    private Routine? _createRoutine;

    protected static float RandomForce => Rng.Range(2f, 6f);

    protected abstract float Period { get; }

    protected abstract float GravityScale { get; }

    protected virtual float Mass => 0.05f;

    protected virtual float Spin => Rng.Range(100f, 400f);

    protected CrystalRushGeneratorBehaviour View => view;

    protected LevelServices Services => services;

    /// <summary>How far from the middle of the screen a diamond may start.</summary>
    protected float Reach { get; } = services.Camera.HalfWidth - ScreenOffSet;

    protected float RandomX => Rng.Range(-Reach, Reach);

    public virtual void StartCreate() => _createRoutine = services.Every(Period, Create);

    public virtual void StopCreate() => _createRoutine?.Stop();

    protected abstract void Create();

    /// <summary>Returns the diamond, or null when the pool has none left.</summary>
    protected Transform? Release(float x, float force, float height = 0)
    {
        if (view.Diamonds.Find(diamond => !diamond.SceneObject.IsActive) is not { } body)
        {
            return null;
        }

        (body.Mass, body.GravityScale, body.AngularVelocity) = (Mass, GravityScale, Spin);
        Drop(body, x, force, height);
        return body.Transform;
    }

    protected void Drop(Rigidbody2D body, float x, float force, float height = 0)
    {
        body.Transform.Position = view.Transform.Position with { X = x } + Vector3.UnitY * height;
        body.SceneObject.SetActive(true);
        body.AddForce(-Vector2.UnitY * force);
    }
}
