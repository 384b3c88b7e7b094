namespace Fendral.Game.Finishes.Wheel;

/// <summary>The plate of a panel of the wheel, which stops hoops.</summary>
public interface WheelFinishBlockView
{
    event Action<Collider3D>? OnTriggerEnterEvent;

    /// <summary>Plays when the panel breaks.</summary>
    ParticleSystem ObjectDestroyParticle { get; }

    SceneObject ThisSceneObject { get; }

    /// <summary>Plays where a hoop hits.</summary>
    ParticleSystem HoopParticle { get; }
}

public sealed class WheelFinishBlockBehaviour : TriggerRelay, WheelFinishBlockView
{
    public required ParticleSystem ObjectDestroyParticle { get; init; }

    public SceneObject ThisSceneObject => SceneObject;

    public required ParticleSystem HoopParticle { get; init; }
}
