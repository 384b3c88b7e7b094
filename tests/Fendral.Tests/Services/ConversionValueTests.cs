/*
 * Checks how the player's level becomes an ad network conversion value and when that value is
 * recorded again. Each start uses a new converter, while the recorded value and its date carry
 * over between starts. The stored date shows whether a recording took place.
 */
using Fendral.Game.Services.Attribution;
using Fendral.Game.Shell;

namespace Fendral.Tests.Services;

public sealed class ConversionValueTests : IDisposable
{
    private const string DateKey = "LastConversionValueDateTimeDispatch";

    private readonly GameDriver _game = GameDriver.ForScene(() => { });
    private readonly AdNetworkPropertiesImpl _recorded = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows sit on the edges: level 4 is the last to give 0, and the value stops at 7 from
    /// level 50. At 0 no date is stored.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(49, 6)]
    [InlineData(50, 7)]
    [InlineData(500, 7)]
    public void The_value_follows_the_level(int level, int value)
    {
        StartAt(level);

        Assert.Equal(value, _recorded.LastSentConversionValue);
        Assert.Equal(value > 0, _game.StoredString(DateKey) != "");
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void An_unchanged_value_is_recorded_again_after_a_day(int hours, bool isRecorded)
    {
        StartAt(35);
        var first = _game.StoredString(DateKey);
        _game.Clock(TimeSpan.FromHours(hours));
        // Level 36 must give the same value as 35, so that the age of the record alone decides: 23
        // hours is too soon, 25 is enough.
        StartAt(36);

        Assert.Equal(isRecorded, _game.StoredString(DateKey) != first);
    }

    [Fact]
    public void An_unreadable_date_counts_as_absent()
    {
        StartAt(5);
        Stored.Save(DateKey, "yesterday");
        StartAt(6);

        // The text survives because an unchanged value with no readable date is not recorded
        // again.
        Assert.Equal("yesterday", _game.StoredString(DateKey));
    }

    private void StartAt(int level) =>
        new AdNetworkConversionValue(new GamePropertiesImpl { Level = level }, _recorded).Start();
}
