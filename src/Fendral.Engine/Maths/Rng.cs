namespace Fendral.Engine;

/// <summary>The game's seeded source of chance.</summary>
public static class Rng
{
    /// <summary>A uniform value from 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A uniform integer from min up to but not including max; min when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A source of its own for a worker thread, seeded from this one so that runs still repeat.</summary>
    public static Random Fork() => new(Runtime.Current.Random.Next());
}
