/*
 * Runs one endless routine for each pack, which waits before every leg and then moves the pack's
 * transform towards the next point.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.MovingPacks;

/// <summary>Carries balls and obstacles round a closed path, easing into each point and pausing there.</summary>
public interface MovingPack : Awakable;

public sealed class MovingPackImpl(MovingPackBehaviour view, LevelServices services) : MovingPack
{
    private const float DistanceChooseTarget = 0.1f;

    public void Awake() => services.Run(MovePack(view.Record, view.Transform));

    private static IEnumerable<Wait> MovePack(MovingPackObjectState record, Transform pack)
    {
        // An empty list ends the routine at once; an unconditional loop would spin here without
        // ever yielding.
        while (record.PointsList.Count > 0)
        {
            foreach (var target in record.PointsList.Select(point => point.WithZ()))
            {
                yield return Wait.Seconds(record.WaitingTime);
                // Each step covers only a share of the way that is left, so the pack slows down
                // and the leg ends within 0.1 of the point.
                while (Vector3.Distance(pack.Position, target) >= DistanceChooseTarget)
                {
                    var share = FrameMotion.ShareAtRate(record.SpeedMove);
                    pack.Position = Vector3.Lerp(pack.Position, target, share);
                    yield return Wait.NextFrame;
                }
            }
        }
    }
}
