namespace Fendral.Engine.Animation;

/// <summary>Named states, each with a clip, and the ways between them. It is built once and may be a static value.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = [];

    /// <summary>Begins with the state that an animator enters whenever its object becomes active.</summary>
    /// <inheritdoc cref="State"/>
    public AnimatorController(string name, AnimationClip clip, string? then = null)
    {
        State(name, clip, then);
        Initial = _states[name];
    }

    /// <summary>A controller that only plays one clip.</summary>
    public AnimatorController(AnimationClip clip)
        : this("Default", clip)
    {
    }

    internal AnimatorState Initial { get; }

    internal List<Transition> Transitions { get; } = [];

    internal AnimatorState this[string name] => _states[name];

    /// <param name="then">The state that follows when the clip ends; without one the last pose is held.</param>
    public AnimatorController State(string name, AnimationClip clip, string? then = null)
    {
        _states.Add(name, new AnimatorState(name, clip, then));
        return this;
    }

    /// <param name="from">The state it leaves, or null for any. Elsewhere the trigger waits until it can fire.</param>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null)
    {
        Transitions.Add(new Transition(trigger, Value: true, IsTrigger: true, from, to));
        return this;
    }

    /// <summary>Goes to one state while a boolean is set, and back to the other when it is cleared.</summary>
    public AnimatorController OnBool(string parameter, string whenTrue, string whenFalse)
    {
        Transitions.Add(new Transition(parameter, Value: true, IsTrigger: false, whenFalse, whenTrue));
        Transitions.Add(new Transition(parameter, Value: false, IsTrigger: false, whenTrue, whenFalse));
        return this;
    }

    internal sealed record AnimatorState(string Name, AnimationClip Clip, string? Then);

    internal sealed record Transition(string Parameter, bool Value, bool IsTrigger, string? From, string To);
}
