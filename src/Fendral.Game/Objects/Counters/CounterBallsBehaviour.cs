using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Counters;

/// <summary>The counter in the scene: nothing but a label for each colour.</summary>
public sealed class CounterBallsBehaviour : ObjectStateBehaviour<CounterBallsObjectState>
{
    public required IReadOnlyDictionary<ObjectColor, Label> Labels { get; init; }
}
