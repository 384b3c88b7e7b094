/*
 * Simulates an effect's particles in the object's local space and draws each as a picture. Play
 * resets the emission state and releases the burst; LateUpdate then emits at the effect's rate,
 * moves and ages the particles and removes the expired ones. Draw only reads that state. Stop ends
 * emission, and LateUpdate carries on with those in flight.
 */
using System.Runtime.InteropServices;
using Fendral.Engine.Rendering;

namespace Fendral.Engine.Particles;

/// <summary>Plays an effect in its object's own plane, so the particles move, scale and sort with the object.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _age;
    /// <summary>
    /// The fraction of a particle carried between frames. At 100 a second and frames of 0.016
    /// seconds, 1.6 releases one and keeps 0.6; the next frame makes 2.2, releases two and keeps
    /// 0.2.
    /// </summary>
    private float _owed;

    /// <summary>
    /// Replacing it also alters particles in flight: gravity, drag, curves and blend are read from
    /// here every frame, while values drawn at birth stay with the particle.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        (IsEmitting, _age, _owed) = (true, 0, 0);
        Emit(Effect.Burst);
    }

    /// <summary>Releases no more particles. Those in flight live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    protected internal override void LateUpdate()
    {
        var elapsed = Time.DeltaTime;
        if (IsEmitting)
        {
            _age += elapsed;
            _owed += Effect.Rate * elapsed;
            Emit((int)_owed);
            _owed %= 1;
            // An effect without a rate stops emitting at the first update after its burst.
            IsEmitting = Effect.Rate > 0 && _age < Effect.Duration;
        }

        // Particles are structs, so they are changed by reference inside the list's own storage.
        // The list must not grow or shrink during this loop, which is why emission comes before it
        // and removal after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += elapsed;
            particle.Velocity += (Effect.Gravity - particle.Velocity * Effect.Drag) * elapsed;
            particle.Position += particle.Velocity * elapsed;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var toScreen = context.LocalToScreen;
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            // With a tumble of 1, the picture is edge-on at 0.25 seconds and upside down at 0.5.
            var flip = MathF.Cos(particle.Tumble * particle.Age * MathF.Tau);
            // Applied from left to right: the flip acts on the picture's own axis before the turn,
            // and the move comes last.
            var pose = Matrix3x2.CreateScale(1, flip)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            var area = Rect.Around(Vector2.Zero, new Vector2(particle.Size * Effect.SizeOverLife.At(life)));
            var color = Color * particle.Color * Color.White.WithAlpha(Effect.AlphaOverLife.At(life));
            context.Add(new PictureCommand(
                particle.Sprite, area, pose * toScreen, color, PictureFit.Contain, Blend: Effect.Blend));
        }
    }

    private void Emit(int count)
    {
        var random = Runtime.CosmeticRandom;
        for (var i = 0; i < count; i++)
        {
            // One direction serves both the birth offset and the velocity, so a particle with
            // positive radius and speed flies outwards.
            var direction = Angles.Direction(Effect.Direction.Draw(random));
            var inArea = Effect.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            _particles.Add(new Particle(
                Effect.Sprites[random.Next(Effect.Sprites.Count)],
                Effect.Colors[random.Next(Effect.Colors.Count)],
                Effect.Lifetime.Draw(random),
                Effect.Size.Draw(random),
                Effect.Angle.Draw(random),
                Effect.Spin.Draw(random),
                Effect.Tumble.Draw(random))
            {
                Position = inArea + direction * Effect.Radius.Draw(random),
                Velocity = direction * Effect.Speed.Draw(random),
            });
        }
    }

    private record struct Particle(Sprite Sprite, Color Color, float Lifetime, float Size, float Angle, float Spin, float Tumble)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
