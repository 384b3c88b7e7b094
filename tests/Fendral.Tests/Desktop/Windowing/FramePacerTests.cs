/*
 * Checks how FramePacer turns elapsed display time into a number of game frames at 60 a second.
 */
using Fendral.Desktop.Windowing;

namespace Fendral.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    /// <summary>
    /// Ten seconds must give exactly 600 frames, so fractions have to carry over: a 144 Hz refresh
    /// is worth only about 0.42 of a frame.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void AnyDisplayGetsSixtyFramesASecond(int hertz) =>
        Assert.Equal(
            600, Enumerable.Range(0, 10 * hertz).Sum(_ => _pacer.TakeFrames(TimeSpan.FromSeconds(1.0 / hertz))));

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndThenForgotten()
    {
        // Three seconds are worth 180 frames; the 175 beyond the limit are dropped, as the next
        // call shows.
        Assert.Equal(5, _pacer.TakeFrames(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, _pacer.TakeFrames(TimeSpan.Zero));
        Assert.Equal(1, _pacer.TakeFrames(_pacer.UntilNextFrame));
    }

    [Fact]
    public void JitterOnASixtyHertzDisplayNeitherSkipsNorDoubles()
    {
        double[] milliseconds = [16, 17.4, 15.8, 17.5, 16.6];

        // An accumulator starting at zero would give no frame after 16 ms and two after 33.4 ms.
        Assert.All(milliseconds, elapsed => Assert.Equal(1, _pacer.TakeFrames(TimeSpan.FromMilliseconds(elapsed))));
    }
}
