/*
 * Checks the two sides of RasterSize.For: a raster covers the size shown, yet sizes share few
 * rasters and waste few pixels.
 */
using Fendral.Desktop.Rendering;

namespace Fendral.Tests.Desktop.Rendering;

public sealed class RasterSizeTests
{
    [Fact]
    public void APictureThatPopsInIsSharpThroughoutOnAFewRasters()
    {
        var sides = Enumerable.Range(0, 201).ToList();
        var rasters = sides.ConvertAll(side => RasterSize.For(new Vector2(side)));

        // Side 0 still needs a raster at least one pixel wide.
        Assert.All(sides, side => Assert.True(rasters[side].Width >= Math.Max(side, 1)));
        Assert.InRange(rasters.Distinct().Count(), 1, 5);
    }

    [Fact]
    public void ABackgroundTakesAtMostTwiceItsPixelsAtAnyWindowHeight()
    {
        for (var height = 600f; height <= 2160; height += 20)
        {
            var shown = new Vector2(height * 9 / 16, height);
            var raster = RasterSize.For(shown);

            // The ratio compares areas: below 1 the background would be blurred, above 2 it would
            // cost too much memory.
            Assert.InRange(raster.Width * raster.Height / (shown.X * shown.Y), 1, 2);
        }
    }
}
