namespace Fendral.Game.Level.Outcome;

public interface GameStatusView
{
    /// <summary>The check delay, in seconds, of a level that sets none of its own.</summary>
    float DelayCheck { get; }
}

public sealed class GameStatusBehaviour : Component, GameStatusView
{
    public float DelayCheck => 1.25f;
}
