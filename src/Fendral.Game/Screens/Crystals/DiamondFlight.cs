using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Crystals;

/// <summary>
/// One swarm of crystals. A speed is the share of the remaining way that is covered in a frame, and a gap is the
/// longest that a crystal hesitates, in seconds.
/// </summary>
public interface DiamondFlight
{
    /// <summary>Targets are measured from its middle.</summary>
    Transform Parent { get; }

    void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius);

    void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter);

    /// <summary>Sends the next crystal that is still waiting, quietly and at once.</summary>
    void RunNextDiamond(Vector3 target, float speed, bool destroyAfter);
}

public sealed class DiamondsFlightImpl(
    Transform parent,
    List<FlyingDiamond> pool,
    DiamondFlightSoundReferenceHolderMono sounds,
    AudioPlayer audioPlayer) : DiamondFlight
{
    private int _sent;

    public Transform Parent => parent;

    public void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius)
    {
        Play(sounds.Crumbled);
        foreach (var diamond in pool)
        {
            var offset = Rng.Range(minRadius, maxRadius) * Angles.Direction(Rng.Range(0, 360));
            diamond.FlyTo(diamond.Position + offset, speed, gap, destroyAfter: false);
        }
    }

    public void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter)
    {
        Play(sounds.Fly);
        pool.ForEach(diamond => diamond.FlyTo(target.XY(), speed, gap, destroyAfter));
        if (destroyAfter)
        {
            pool.Clear();
        }
    }

    public void RunNextDiamond(Vector3 target, float speed, bool destroyAfter)
    {
        if (_sent < pool.Count)
        {
            pool[_sent++].FlyTo(target.XY(), speed, gap: 0, destroyAfter);
        }
    }

    private void Play(AudioClip clip)
    {
        if (pool.Count > 0)
        {
            audioPlayer.PlaySound(clip, volume: 1);
        }
    }
}
