using Fendral.Game.Level.Outcome;

namespace Fendral.Game.Objects.Counters;

/// <summary>The exact number of balls that each node of a counter level asks for, and the labels that show them.</summary>
public interface CounterBalls : Awakable, GameStatusLifecycle
{
    int NeedAmountOf(ObjectColor color);

    Label CounterTextOf(ObjectColor color);
}
