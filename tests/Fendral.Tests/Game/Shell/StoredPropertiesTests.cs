/*
 * Checks how GamePropertiesImpl keeps the player's progress in Preferences: the exact keys and
 * text it writes, what it reads from damaged text, and how it handles time. Tests write through
 * the properties and look at the raw store, or put raw text in the store and read it through the
 * properties. The stored forms are what existing saves contain, so changing one breaks their
 * reading.
 */
using Fendral.Engine;
using Fendral.Game.Level.Data;
using Fendral.Game.Shell;

namespace Fendral.Tests.Game.Shell;

public sealed class StoredPropertiesTests
{
    /// <summary>
    /// Created before a test starts its driver, so it must not touch Preferences until a property
    /// is used.
    /// </summary>
    private readonly GamePropertiesImpl _properties = new();

    [Fact]
    public void TheFirstRunIsRememberedThroughACrash()
    {
        using var game = new GameDriver();
        game.WaitFrames();
        // Read while the game is still running, so the value was saved without an orderly exit.
        Assert.Equal(0, game.Saved["FirstRunning"].Number);
    }

    [Fact]
    public void RecordsAndKeysKeepTheirStoredForm()
    {
        using var game = GameDriver.ForScene(() => { });
        _properties.Level = 20;
        _properties.SetKeyCollected(7);
        _properties.ErasedObjectStatusList = [new("saw")];
        _properties.LevelStatusList = [new(1, 3, LevelType.CrystalRush, 9)];

        Assert.Equal(1, game.StoredInt("KeyWasFound7"));
        // The key was collected for 7 while Level was 20, so the number passed in decides the
        // stored name, not the current level.
        Assert.False(_properties.IsKeyCollected(20));
        Assert.Equal("""{"array":[{"uuid":"saw"}]}""", game.StoredString("ErasedObjects"));
        Assert.Equal(
            """{"levelMapStars":[{"levelNumber":1,"amountStars":3,"levelType":4,"levelIndex":9}]}""",
            game.StoredString("LevelMapStars"));
        Assert.Equal([new(1, 3, LevelType.CrystalRush, 9)], _properties.LevelStatusList);
    }

    [Theory]
    [InlineData("{\"array\":[")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"array":[null,{}],"levelMapStars":7}""")]
    [InlineData("4000000000000000000")]
    public void DamagedTextReadsAsTheDefault(string text)
    {
        using var game = GameDriver.ForScene(() => { });
        // Every text goes under all four keys, so each is also tried where another type is
        // expected. 4000000000000000000 fits a long, but is too large for an int and lies beyond
        // the last tick a DateTime can hold.
        foreach (var key in new[] { "ErasedObjects", "LevelMapStars", "ExitTime", "LivesAmount" })
        {
            Preferences.SetString(key, text);
        }

        Assert.Empty(_properties.ErasedObjectStatusList);
        Assert.Empty(_properties.LevelStatusList);
        Assert.Equal(Time.Now, _properties.StartTimerDate);
        Assert.Equal(100, _properties.LivesAmount);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("ExitTime"));
    }

    [Fact]
    public void AMissingResultKeepsItsPlace()
    {
        using var game = GameDriver.ForScene(() => { });
        Preferences.SetString("LevelMapStars", """{"levelMapStars":[null,{"amountStars":2}]}""");
        // A null entry reads as a result with 0 stars and is not dropped, since that would move
        // the later results forward.
        Assert.Equal([0, 2], _properties.LevelStatusList.Select(status => status.AmountStars));
    }

    [Fact]
    public void ALocalTimeIsStoredAsItsInstant()
    {
        using var game = new GameDriver(new GameSetup
        {
            Scene = () => { },
            Now = new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null),
        });
        _properties.StartTimerDate = Time.Now;
        game.Clock(TimeSpan.FromSeconds(5430.9));

        // This is the form DateTime.ToBinary gives a local time: the UTC ticks of midnight,
        // 638396640000000000, less 2 to the power of 63. The three hours of the zone are not in
        // it, but come back on reading as 3:00.
        Assert.Equal("-8584975396854775808", game.StoredString("ExitTime"));
        Assert.Equal(new DateTime(2024, 1, 1, 3, 0, 0), _properties.StartTimerDate);
        // The fraction is cut off, not rounded: 5430.9 seconds count as 5430.
        Assert.Equal(5430, _properties.TimeAbsence);
    }
}
