using Fendral.Engine.Animation;
using Fendral.Engine.Rendering;

namespace Fendral.Engine.Particles;

/// <summary>A value drawn anew for each particle, written <c>(1, 2)</c>, or <c>1</c> when it does not vary.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>The recipe of an effect. Lengths are in the emitter's own units: pixels in a panel, else world units.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle shows one of them.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle is tinted with one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles released when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box round the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 0.1f;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips a second about the particle's own axis, as a scrap of paper tumbles.</summary>
    public Spread Tumble { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));

    public BlendMode Blend { get; init; }
}
