/*
 * Keeps two lists of waits, one checked against the clock and one released after each physics
 * step. Routine.Step hands Schedule the wait it has just yielded, and Advance calls Step again
 * once that wait is due. Stopping a routine leaves its entry listed; the changed ticket makes the
 * next pass drop it.
 */
namespace Fendral.Engine;

/// <summary>Holds the waiting routines, and steps those that are due in the order in which they began to wait.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Sleeper> _timed = [];
    private readonly List<Sleeper> _afterPhysicsStep = [];

    public void Schedule(Routine routine, Wait wait, GameClock clock)
    {
        var sleeper = new Sleeper(routine, routine.Ticket, wait.Kind, clock.Frame, Now(wait.Kind, clock) + wait.Duration);
        (wait.Kind == WaitKind.PhysicsStep ? _afterPhysicsStep : _timed).Add(sleeper);
    }

    public void AdvanceTimed(GameClock clock) => Advance(_timed, clock);

    public void AdvanceAfterPhysicsStep() => Advance(_afterPhysicsStep, clock: null);

    private static void Advance(List<Sleeper> sleepers, GameClock? clock)
    {
        // Steps append their next waits behind the ones that this pass looks at.
        var count = sleepers.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            if (sleeper.Ticket != sleeper.Routine.Ticket)
            {
                continue;
            }

            if (clock is null || sleeper.IsDue(clock))
            {
                sleeper.Routine.Step();
            }
            else
            {
                sleepers[kept++] = sleeper;
            }
        }

        // Waits added during the pass lie from index count on and move down: with 5 looked at and
        // 2 kept, indices 2 to 4 go.
        sleepers.RemoveRange(kept, count - kept);
    }

    private static double Now(WaitKind kind, GameClock clock) =>
        kind == WaitKind.GameTime ? clock.Elapsed : clock.UnscaledElapsed;

    private readonly record struct Sleeper(Routine Routine, int Ticket, WaitKind Kind, long Frame, double Until)
    {
        /// <summary>
        /// A zero wait begun in frame 10 has already reached its time, but the frame test holds it
        /// until frame 11.
        /// </summary>
        public bool IsDue(GameClock clock) => clock.Frame > Frame && Now(Kind, clock) + GameClock.Tolerance >= Until;
    }
}
