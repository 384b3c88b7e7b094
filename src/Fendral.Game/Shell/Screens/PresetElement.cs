namespace Fendral.Game.Shell.Screens;

/// <summary>What a preset does with one element of its screen. One that is visible already is left where it is.</summary>
public sealed record PresetElement(RectTransform Rect)
{
    public bool IsActive { get; init; } = true;

    /// <summary>Seconds from the show call until the element is switched on.</summary>
    public float StartTime { get; init; }

    /// <summary>The anchored position that it is given first, if any.</summary>
    public Vector2? NewStartPosition { get; init; }

    public IReadOnlyList<Waypoint> Movement { get; init; } = [];

    public static PresetElement Shown(RectTransform rect, float after = 0) => new(rect) { StartTime = after };

    public static PresetElement Shown(Component part, float after = 0) => Shown((RectTransform)part.Transform, after);

    public static PresetElement Hidden(RectTransform rect) => new(rect) { IsActive = false };

    public static PresetElement Hidden(Component part) => Hidden((RectTransform)part.Transform);
}

/// <summary>An anchored position to glide to.</summary>
/// <param name="Time">Seconds from the start of the previous glide, or from the show call, until this one starts.</param>
public readonly record struct Waypoint(float Time, Vector2 Pos);
