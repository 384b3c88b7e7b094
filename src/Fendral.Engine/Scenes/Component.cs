using Fendral.Engine.Physics;

namespace Fendral.Engine;

/// <summary>A piece of behaviour or data on a scene object. It runs while it is enabled and its object is active.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _isAwake;

    /// <summary>The object that carries the component, from the moment it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Refresh();
            }
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Runtime Runtime => SceneObject.Runtime;

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs the routine's first step at once. It ends with the object's activity; an inactive one starts none.</summary>
    public Routine StartRoutine(Routine routine)
    {
        if (SceneObject.IsActiveInHierarchy && !IsDestroyed)
        {
            routine.Start(this);
        }

        return routine;
    }

    /// <inheritdoc cref="StartRoutine(Routine)"/>
    public Routine StartRoutine(IEnumerable<Wait> steps) => StartRoutine(new Routine(steps));

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Once, when the object is first active. A template or a scene is complete by then.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After the frame's updates and routines; animators and particles move here.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }

    // Contacts reach the components of the collider's own object, and not those of its parents.
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerStay2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }

    // In space only the trigger's own object is told.
    protected internal virtual void OnTriggerEnter(Collider3D other) { }

    protected internal virtual void OnTriggerStay(Collider3D other) { }

    protected internal virtual void OnTriggerExit(Collider3D other) { }

    internal void Remember(Routine routine) => (_routines ??= []).Add(routine);

    internal void Forget(Routine routine) => _routines!.Remove(routine);

    /// <summary>Makes the calls that bring the component in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            Runtime.Guard(this, static component => component.Awake());
        }

        var shouldRun = Enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Stage.Enlist(this);
            Runtime.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Dismantle()
    {
        IsDestroyed = true;
        Refresh();
        if (_isAwake)
        {
            Runtime.Guard(this, static component => component.OnDestroy());
        }
    }
}
