/*
 * Lets plain objects take part in the engine's life cycle through one component. A derived class
 * fills Objects and then calls this class's Awake, which sorts them into one list per callback by
 * the interfaces they implement. Each later engine callback just walks its list. An object with
 * several interfaces lands in several lists: a registered NetworkStatusImpl is called on both
 * Awake and OnDestroy.
 */
namespace Fendral.Game.Shell;

/// <summary>Forwards the engine's callbacks to plain objects, in the order in which they were registered.</summary>
public abstract class BaseGraphBehaviour : Component
{
    /// <summary>
    /// The first three lists hold delegates, because two unrelated interfaces, the game's and the
    /// developer panel's, feed each of them. The others have a single interface and hold the
    /// objects themselves.
    /// </summary>
    private readonly List<Action> _awakables = [];
    private readonly List<Action> _startables = [];
    private readonly List<Action> _updatables = [];
    private readonly List<FixedUpdatable> _fixedUpdatables = [];
    private readonly List<OnDestroyable> _destroyListeners = [];
    private readonly List<OnApplicationPause> _pauseListeners = [];
    private readonly List<OnApplicationFocus> _focusListeners = [];
    private readonly List<OnApplicationQuit> _quitListeners = [];
    private readonly List<Enablable> _enableListeners = [];
    private readonly List<Disablable> _disableListeners = [];

    /// <summary>To be filled before this class's <see cref="Awake"/> is called, and left alone afterwards.</summary>
    protected List<object> Objects { get; } = [];

    protected override void Awake()
    {
        // All lists are complete before the first Awake runs. Grouping appends and does not clear,
        // so a second run would make each object be called twice.
        GroupObjectsByInterface();
        _awakables.ForEach(awake => awake());
    }

    /// <summary>
    /// Reaches nobody until Awake has filled the list.
    /// </summary>
    protected override void OnEnable() => _enableListeners.ForEach(listener => listener.OnEnable());

    protected override void Start() => _startables.ForEach(start => start());

    protected override void Update() => _updatables.ForEach(update => update());

    protected override void FixedUpdate() => _fixedUpdatables.ForEach(listener => listener.FixedUpdate());

    protected override void OnApplicationFocus(bool hasFocus) =>
        _focusListeners.ForEach(listener => listener.OnApplicationFocus(hasFocus));

    protected override void OnApplicationPause(bool isPaused) =>
        _pauseListeners.ForEach(listener => listener.OnApplicationPause(isPaused));

    protected override void OnApplicationQuit() => _quitListeners.ForEach(listener => listener.OnApplicationQuit());

    protected override void OnDisable() => _disableListeners.ForEach(listener => listener.OnDisable());

    /// <summary>
    /// Runs in registration order, not in reverse, so an object registered early is told before the
    /// later ones that may use it.
    /// </summary>
    protected override void OnDestroy() => _destroyListeners.ForEach(listener => listener.OnDestroy());

    // The developer panel's interfaces count as the game's own; an object with both is called once, as the game's.
    private void GroupObjectsByInterface()
    {
        // Awakening gives null for an object with neither interface, and OfType drops the nulls
        // while keeping the order. An Awakable, a plain object and a DevPanelAwakable leave two
        // actions, first and third.
        _awakables.AddRange(Objects.Select(Awakening).OfType<Action>());
        _startables.AddRange(Objects.Select(Starting).OfType<Action>());
        _updatables.AddRange(Objects.Select(Updating).OfType<Action>());
        _fixedUpdatables.AddRange(Objects.OfType<FixedUpdatable>());
        _destroyListeners.AddRange(Objects.OfType<OnDestroyable>());
        _pauseListeners.AddRange(Objects.OfType<OnApplicationPause>());
        _focusListeners.AddRange(Objects.OfType<OnApplicationFocus>());
        _quitListeners.AddRange(Objects.OfType<OnApplicationQuit>());
        _enableListeners.AddRange(Objects.OfType<Enablable>());
        _disableListeners.AddRange(Objects.OfType<Disablable>());
    }

    /// <summary>
    /// Returns the method bound to its object without calling it.
    /// </summary>
    private static Action? Awakening(object registered) => registered switch
    {
        Awakable awakable => awakable.Awake,
        DevPanelAwakable awakable => awakable.Awake,
        _ => null,
    };

    private static Action? Starting(object registered) => registered switch
    {
        Startable startable => startable.Start,
        DevPanelStartable startable => startable.Start,
        _ => null,
    };

    /// <summary>
    /// The type test is made once, during grouping, so a frame costs only the delegate calls.
    /// </summary>
    private static Action? Updating(object registered) => registered switch
    {
        Updatable updatable => updatable.Update,
        DevPanelUpdatable updatable => updatable.Update,
        _ => null,
    };
}
