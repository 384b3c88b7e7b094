/*
 * Steps through the controller's states, posing the object's descendants from the current clip.
 * LateUpdate first takes at most one transition, then advances the time, applies the pose, calls
 * the cues just passed and finally follows the state's successor if the clip has ended. Enter is
 * the one way into a state, and it resolves the clip's paths to transforms before posing.
 */
namespace Fendral.Engine.Animation;

/// <summary>
/// Plays a controller on its object. Disabling the animator freezes it where it is; deactivating the object forgets
/// its parameters and starts it over.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    /// <summary>
    /// Holds the names of true bools and of waiting triggers alike; a name that is absent reads as
    /// false.
    /// </summary>
    private readonly HashSet<string> _raised = [];
    /// <summary>
    /// Parallel to the current clip's tracks: the target at an index belongs to the track at that
    /// index.
    /// </summary>
    private readonly List<Transform> _targets = [];
    private AnimatorController.AnimatorState? _state;
    private float _time;
    private bool _isFresh;

    public Animator(AnimationClip clip)
        : this(new AnimatorController(clip))
    {
    }

    public float Speed { get; set; } = 1;

    public string StateName => (_state ?? controller.Initial).Name;

    public bool HasParameter(string name) => controller.Transitions.Exists(way => way.Parameter == name);

    public bool GetBool(string name) => _raised.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _raised.Add(name) : _raised.Remove(name);

    public void SetTrigger(string name) => _raised.Add(name);

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state) => Enter(controller[state]);

    protected override void OnEnable()
    {
        // A state survives while the animator alone is disabled, and one set through Play before
        // enabling is kept too.
        if (_state is null)
        {
            Enter(controller.Initial);
        }
    }

    protected override void OnDisable()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            _state = null;
            _raised.Clear();
        }
    }

    protected internal override void LateUpdate()
    {
        TakeTransition();
        var state = _state!;
        var clip = state.Clip;
        // A finished clip rests here. A fresh one goes on even with a duration of zero, so that
        // its cues and successor still get their turn.
        if (!_isFresh && !clip.Loops && _time >= clip.Duration)
        {
            return;
        }

        // Cue times must lie after "from", so negative infinity lets a cue at time 0 fire on the
        // first update.
        var from = _isFresh ? float.NegativeInfinity : _time;
        var to = _time + Speed * Time.DeltaTime;
        var hasEnded = to >= clip.Duration;
        _isFresh = false;
        _time = clip.Loops ? to - MathF.Floor(to / clip.Duration) * clip.Duration : MathF.Min(to, clip.Duration);
        Pose(clip);
        RaiseEvents(clip, from, to);
        // A cue may have switched the state, and that choice must not be overridden. A looping
        // clip with a successor leaves at the end of its first lap.
        if (hasEnded && _state == state && state.Then is { } next)
        {
            Play(next);
        }
    }

    private void TakeTransition()
    {
        foreach (var way in controller.Transitions)
        {
            // The first match in the controller's order wins, and a way without From applies in
            // every state. A way whose Value is false matches while its parameter is not raised.
            if ((way.From is null || way.From == StateName) && _raised.Contains(way.Parameter) == way.Value)
            {
                if (way.IsTrigger)
                {
                    _raised.Remove(way.Parameter);
                }

                Play(way.To);
                return;
            }
        }
    }

    private void Enter(AnimatorController.AnimatorState state)
    {
        (_state, _time, _isFresh) = (state, 0, true);
        _targets.Clear();
        foreach (var track in state.Clip.Tracks)
        {
            _targets.Add(track.Path.Length == 0 ? Transform : Transform.Find(track.Path)
                ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no \"{track.Path}\" to animate."));
        }

        // Poses at time 0 at once, so the object does not keep the old pose until the next update.
        Pose(state.Clip);
    }

    private void Pose(AnimationClip clip)
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            clip.Tracks[i].Apply(_targets[i], clip.Tracks[i].Curve.At(_time));
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var cue in clip.Cues)
        {
            // Catches cues after the wrap. In a loop of 1 second going from 0.9 to 1.1, a cue at
            // 0.05 fires because 1.05 is within 1.1. A cue is called at most once per update.
            var isPassedAgain = clip.Loops && cue.Time + clip.Duration <= to;
            if (cue.Time > from && cue.Time <= to || isPassedAgain)
            {
                cue.Call(SceneObject);
            }
        }
    }
}
