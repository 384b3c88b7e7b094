namespace Fendral.Game.Screens.Map;

/// <summary>A stretch of the map: its sections from the bottom up, each with ten levels on its road.</summary>
public sealed record LevelMapComposition(IReadOnlyList<MapSection> Sections)
{
    public const int ButtonsCountPerMap = 10;

    public int MapAmount => Sections.Count;

    public int ButtonsCount => MapAmount * ButtonsCountPerMap;
}

/// <summary>One screenful of the map.</summary>
/// <param name="ButtonPositions">In the order of the levels, in the picture's own coordinates: y runs down.</param>
public sealed record MapSection(Sprite Background, IReadOnlyList<Vector2> ButtonPositions)
{
    public const float Height = 1920;

    /// <summary>Each picture reaches this far under the one above it, so that no seam shows at any zoom.</summary>
    public const float Bleed = 6;
}
