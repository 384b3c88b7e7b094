namespace Fendral.Game.Shell;

/// <summary>Forwards the engine's callbacks to plain objects, in the order in which they were registered.</summary>
public abstract class BaseGraphBehaviour : Component
{
    // Sorted out once, because these two are walked in every frame.
    private List<Updatable> _updatables = [];
    private List<FixedUpdatable> _fixedUpdatables = [];

    /// <summary>To be filled before this class's <see cref="Awake"/> is called, and left alone afterwards.</summary>
    protected List<object> Objects { get; } = [];

    protected override void Awake()
    {
        _updatables = [.. Objects.OfType<Updatable>()];
        _fixedUpdatables = [.. Objects.OfType<FixedUpdatable>()];
        Tell<Awakable>(listener => listener.Awake());
    }

    protected override void OnEnable() => Tell<Enablable>(listener => listener.OnEnable());

    protected override void Start() => Tell<Startable>(listener => listener.Start());

    protected override void Update() => _updatables.ForEach(listener => listener.Update());

    protected override void FixedUpdate() => _fixedUpdatables.ForEach(listener => listener.FixedUpdate());

    protected override void OnApplicationFocus(bool hasFocus) =>
        Tell<OnApplicationFocus>(listener => listener.OnApplicationFocus(hasFocus));

    protected override void OnApplicationPause(bool isPaused) =>
        Tell<OnApplicationPause>(listener => listener.OnApplicationPause(isPaused));

    protected override void OnApplicationQuit() => Tell<OnApplicationQuit>(listener => listener.OnApplicationQuit());

    protected override void OnDisable() => Tell<Disablable>(listener => listener.OnDisable());

    protected override void OnDestroy() => Tell<OnDestroyable>(listener => listener.OnDestroy());

    private void Tell<T>(Action<T> callback)
    {
        foreach (var listener in Objects.OfType<T>())
        {
            callback(listener);
        }
    }
}
