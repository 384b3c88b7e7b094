using System.Reflection;
using Fendral.Game.Level.Building;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Game.Shell;

public sealed class LeavingTests
{
    private const int Restarts = 50;

    /// <summary>A saw, a big diamond and obstacles, whose routines all end with the attempt.</summary>
    private const int PearlDiver = 29;

    [Fact]
    public void RestartsLetGoOfWhatTheEndedAttemptsHadSubscribed()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(PearlDiver));
        var handlers = new List<int>();
        for (var attempt = 0; attempt <= Restarts; attempt++)
        {
            // The rope strikes the diamond and contracts, with a routine for each of them and for the node.
            game.TraceHints();
            game.Wait(1);
            game.Tap("ButtonRestart");
            handlers.Add(LeaveHandlers());
        }

        Assert.Equal(Enumerable.Repeat(handlers[0], handlers.Count), handlers);
    }

    /// <summary>The handlers on the five events by which a player leaves an attempt.</summary>
    private static int LeaveHandlers()
    {
        var hub = ObjectGraphTests.RegisteredObjects().Select(LevelServicesOf).OfType<LevelServices>().First().Screens;
        (object Controller, string Event)[] leavings =
        [
            (hub.FinalScreen, nameof(hub.FinalScreen.NextLevel)),
            (hub.FinalScreen, nameof(hub.FinalScreen.OnRestartLevel)),
            (hub.FailScreen, nameof(hub.FailScreen.OnRestartLevel)),
            (hub.FailScreen, nameof(hub.FailScreen.OnSkipLevel)),
            (hub.GameScreen, nameof(hub.GameScreen.OnRestartButtonClickedEvent)),
        ];
        return leavings.Sum(leaving => Handlers(leaving.Controller, leaving.Event));
    }

    private static int Handlers(object controller, string name)
    {
        var field = controller.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{controller.GetType().Name} keeps no handlers of {name}.");
        return ((Delegate?)field.GetValue(controller))?.GetInvocationList().Length ?? 0;
    }

    private static object? LevelServicesOf(object registered) => registered.GetType()
        .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
        .FirstOrDefault(field => field.FieldType == typeof(LevelServices))?.GetValue(registered);
}
