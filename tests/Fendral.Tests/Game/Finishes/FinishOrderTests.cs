/*
 * Checks which levels get a finish, and with what index, for start and period texts from the
 * remote config.
 */
using Fendral.Engine;
using Fendral.Game.Finishes;
using Fendral.Game.Shell.Composition;

namespace Fendral.Tests.Game.Finishes;

public sealed class FinishOrderTests
{
    /// <summary>
    /// Levels 1 to 40 are tried. An unreadable period counts as 1, so each level from 38 on has a
    /// finish; a period of 0 leaves the start level alone, and an unreadable start leaves none.
    /// </summary>
    [Theory]
    [InlineData("17", "10", new[] { 17, 27, 37 })]
    [InlineData("38", "abc", new[] { 38, 39, 40 })]
    [InlineData("17", "0", new[] { 17 })]
    [InlineData("abc", "10", new int[0])]
    public void The_remote_start_and_period_pick_and_number_the_finish_levels(string start, string period, int[] levels)
    {
        using var game = new GameDriver(
            new() { RemoteConfig = { ["finish_start_level"] = start, ["finish_periodicity"] = period } });
        game.Wait(1);
        var order = new CustomFinishOrderImpl(Scene.FindAll<SingletonBehaviour>().Single().RemoteConfig!);

        Assert.Equal(levels, Enumerable.Range(1, 40).Where(order.IsLevelWithCustomFinish));
        Assert.Equal(Enumerable.Range(0, levels.Length), levels.Select(order.FindFinishIndex));
    }
}
