/*
 * Compares the overlaps of one step with those of the step before, and turns the difference into
 * enter, stay and exit calls. Update must run first: it swaps the buffers and collects the pairs
 * without calling any component. Deliver then sends the exits, followed by the enters and stays,
 * and may strike pairs from the current set, which the next Update hands on as the previous one.
 */
using System.Runtime.InteropServices;

namespace Fendral.Engine.Physics;

/// <summary>
/// Finds which triggers overlap which colliders after each step, and tells both sides of each pair. The library's
/// sensors cannot do this: a rope's area is concave, may cross itself and is reshaped many times a second.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Candidate> _candidates = [];
    /// <summary>
    /// The lists keep pairs in the order found, which is the order of the calls; the sets answer
    /// lookups and can lose pairs that Deliver rejects.
    /// </summary>
    private List<Pair> _pairs = [];
    private List<Pair> _previousPairs = [];
    private HashSet<Pair> _known = [];
    private HashSet<Pair> _previouslyKnown = [];

    public void Update(List<Collider2D> colliders, LayerTable layers)
    {
        (_pairs, _previousPairs, _known, _previouslyKnown) = (_previousPairs, _pairs, _previouslyKnown, _known);
        // After the swap these hold results from two updates ago, so clearing them leaves the last
        // update's intact for comparison.
        _pairs.Clear();
        _known.Clear();
        _candidates.Clear();
        foreach (var collider in colliders)
        {
            // A collider without a rigidbody passes too; only a body with simulation switched off
            // keeps its collider out.
            if (collider.SceneObject.BodyLink?.Rigidbody is not { IsSimulated: false })
            {
                var outline = collider.Outline;
                _candidates.Add(new Candidate(collider, outline, outline.Bounds, 1 << collider.SceneObject.Layer));
            }
        }

        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i].Collider is { IsTrigger: true } trigger)
            {
                FindPairs(i, layers.MaskOf(trigger.SceneObject.Layer));
            }
        }
    }

    public void Deliver()
    {
        foreach (var pair in _previousPairs)
        {
            // The list may still hold a pair that was struck from the set, so this check prevents
            // an exit that had no enter.
            if (_previouslyKnown.Contains(pair) && !_known.Contains(pair))
            {
                pair.TellBoth(static call => call.Component.OnTriggerExit2D(call.Argument));
            }
        }

        foreach (var pair in _pairs)
        {
            var isNew = !_previouslyKnown.Contains(pair);
            // A pair that is not new stays known while a side is off: it gets no stay call, and
            // its exit comes once the overlap is gone.
            if (pair.First.IsRunning && pair.Second.IsRunning)
            {
                pair.TellBoth(isNew
                    ? static call => call.Component.OnTriggerEnter2D(call.Argument)
                    : static call => call.Component.OnTriggerStay2D(call.Argument));
            }
            else if (isNew)
            {
                // An earlier callback has switched one side off, so these two never met.
                _known.Remove(pair);
            }
        }
    }

    private void FindPairs(int triggerIndex, int layerMask)
    {
        var candidates = CollectionsMarshal.AsSpan(_candidates);
        var trigger = candidates[triggerIndex];
        for (var i = 0; i < candidates.Length; i++)
        {
            ref readonly var other = ref candidates[i];
            // The cheap layer and bounds tests come before the exact outline test.
            if ((other.LayerBit & layerMask) == 0 || !trigger.Bounds.Overlaps(other.Bounds))
            {
                continue;
            }

            // Two triggers at 2 and 5 are paired when 2 is the trigger and skipped when 5 is.
            // Equality keeps a trigger from meeting itself, while solid colliders are tested at
            // any index.
            var isPairedAlready = other.Collider.IsTrigger && i <= triggerIndex;
            if (!isPairedAlready
                && other.Collider.SceneObject != trigger.Collider.SceneObject
                && trigger.Outline.Overlaps(other.Outline))
            {
                var pair = new Pair(trigger.Collider, other.Collider);
                _pairs.Add(pair);
                _known.Add(pair);
            }
        }
    }

    private readonly record struct Candidate(Collider2D Collider, Outline Outline, Rect Bounds, int LayerBit);
}

/// <summary>Two colliders that touch, in either order.</summary>
internal readonly record struct Pair(Collider2D First, Collider2D Second)
{
    public bool Equals(Pair other) =>
        First == other.First && Second == other.Second || First == other.Second && Second == other.First;

    /// <summary>
    /// Exclusive or gives the same hash in either order, as the symmetric equality requires.
    /// </summary>
    public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();

    public void TellBoth(Action<(Component Component, Collider2D Argument)> callback)
    {
        if (!First.IsDestroyed && !Second.IsDestroyed)
        {
            First.SceneObject.Tell(Second, callback);
            Second.SceneObject.Tell(First, callback);
        }
    }
}
