/*
 * Checks how Letterbox.Fit centres a 9:16 picture in a window, and that pointer positions, clip
 * rectangles and the picture's area all use the same offset, also when the window has no size.
 */
using Fendral.Desktop.Rendering;
using Fendral.Engine;
using Fendral.Engine.Rendering;

namespace Fendral.Tests.Desktop.Rendering;

public sealed class LetterboxTests
{
    /// <summary>
    /// Spare width is split evenly, (1000 - 540) / 2 = 230, and an odd spare height is rounded down
    /// to a whole pixel: 41 / 2 gives 20.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1001, 0, 20)]
    public void ThePointerAndTheClipsAgreeWithTheCentredPicture(int width, int height, int left, int bottom)
    {
        var letterbox = Letterbox.Fit(new Vector2(width, height));
        var corner = new Vector2(left, bottom);

        Assert.Equal(new Rect(corner, corner + new Vector2(540, 960)), letterbox.Area);
        // The window's y counts down from its top, so this point lies 240 pixels above the
        // picture's lower edge; one pixel is two screen units here, hence 480.
        Assert.Equal(new Vector2(270, 480), letterbox.ToScreen(new Vector2(left + 135, height - bottom - 240)));
        // The part of the clip below and left of the screen is cut off at the picture's corner,
        // and the remaining 100 by 200 units halve to 50 by 100 pixels.
        Assert.Equal(
            new Rect(corner, corner + new Vector2(50, 100)),
            letterbox.ToWindow(new Rect(new Vector2(-300), new Vector2(100, 200))));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(800, 0)]
    public void InAWindowWithoutSizeThePointerIsOffTheScreen(int width, int height)
    {
        var pointer = Letterbox.Fit(new Vector2(width, height)).ToScreen(Vector2.Zero);

        // A division by the zero size would show up here as an infinite or NaN position.
        Assert.True(float.IsFinite(pointer.Length()));
        Assert.False(Screen.Bounds.Contains(pointer));
    }
}
