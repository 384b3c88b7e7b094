namespace Fendral.Desktop.Rendering;

/// <summary>The pixels a picture is rasterised at. They go in steps, so a scale animation needs few rasters.</summary>
public readonly record struct RasterSize(int Width, int Height)
{
    private const int SmallestSide = 16;
    private const int LargestSide = 4096;

    /// <summary>Spare resolution keeps a picture sharp when it is turned or lies between two pixels.</summary>
    private const float Oversampling = 1.25f;

    /// <summary>Beyond this many pixels memory matters more: no oversampling, and steps half as wide.</summary>
    private const float LargeArea = 400 * 400;

    /// <param name="shown">The size in window pixels.</param>
    public static RasterSize For(Vector2 shown) => shown.X * shown.Y > LargeArea
        ? new RasterSize(StepUp(shown.X, stepsPerDoubling: 2), StepUp(shown.Y, stepsPerDoubling: 2))
        : new RasterSize(StepUp(shown.X * Oversampling, 1), StepUp(shown.Y * Oversampling, 1));

    private static int StepUp(float side, int stepsPerDoubling)
    {
        var bounded = side > SmallestSide ? MathF.Min(side, LargestSide) : SmallestSide;
        var doublings = MathF.Ceiling(MathF.Log2(bounded) * stepsPerDoubling) / stepsPerDoubling;
        return (int)MathF.Ceiling(MathF.Pow(2, doublings));
    }
}
