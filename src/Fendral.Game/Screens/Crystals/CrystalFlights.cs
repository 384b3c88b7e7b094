using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Crystals;

/// <summary>How a swarm bursts out where its crystals were won. Speed and gap mean what they do in a flight.</summary>
/// <param name="After">Seconds until the burst, or null for a burst within the call.</param>
public sealed record CrystalBurst(float? After, float Speed, float Gap, float MinRadius, float MaxRadius);

/// <summary>
/// The timings of a swarm of crystals: how it bursts, if it does, and when and how fast it gathers on its target. The
/// crystals set off together, each hesitating for up to the gap, or else one after another, an interval apart.
/// </summary>
public sealed record CrystalCourse(CrystalBurst? Burst, float GatherAfter, float Speed, float Gap, float Interval = 0);

/// <summary>Flies every swarm of crystals that the game shows, each on a course of its own.</summary>
public sealed class CrystalFlights(DiamondFlightManager swarms, Pending pending)
{
    /// <summary>
    /// Sends crystals from a point to a target, which is measured from the middle of the swarm's parent and taken when
    /// the swarm gathers. That is when <paramref name="onGather"/> runs, for whatever counts the crystals.
    /// </summary>
    public void Fly(
        CrystalCourse course, int count, Transform from, Func<Transform, Vector3> target, Action? onGather = null)
    {
        var swarm = swarms.CreateDiamondFlight(count, from);
        if (course.Burst is { After: var after } burst)
        {
            if (after is { } seconds)
            {
                pending.ExecuteInSeconds(seconds, () => Scatter(swarm, burst));
            }
            else
            {
                Scatter(swarm, burst);
            }
        }

        pending.ExecuteInSeconds(course.GatherAfter, () =>
        {
            onGather?.Invoke();
            Gather(swarm, course, target(swarm.Parent), count);
        });
    }

    private static void Scatter(DiamondFlight swarm, CrystalBurst burst) =>
        swarm.ScatterDiamonds(burst.Speed, burst.Gap, burst.MinRadius, burst.MaxRadius);

    private void Gather(DiamondFlight swarm, CrystalCourse course, Vector3 target, int count)
    {
        if (course.Interval > 0)
        {
            pending.ExecuteLoopInSeconds(
                course.Interval, count, () => swarm.RunNextDiamond(target, course.Speed, destroyAfter: true));
        }
        else
        {
            swarm.RunDiamondsFromPoint(target, course.Speed, course.Gap, destroyAfter: true);
        }
    }
}
