/*
 * Load builds the scene dormant, wakes its roots and starts their components; Runtime then drives
 * each frame through ForEachRunning and closes it with EndFrame. Components join the list through
 * Enlist and leave it only in EndFrame, so indices hold during a pass. Deferred destruction and
 * reloads also wait for EndFrame.
 */
using Fendral.Engine.Rendering;

namespace Fendral.Engine;

/// <summary>Holds a runtime's scene: its objects, the components that run, and what is put off to the frame's end.</summary>
public sealed class Stage(Runtime runtime)
{
    private readonly List<Component> _running = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private Action _buildScene = () => { };
    private bool _isReloadAsked;
    private int _lastId;

    internal List<Transform> RootList { get; } = [];

    internal Camera? MainCamera { get; set; }

    /// <summary>While the scene is being built its objects stay dormant, so that all exist before any wakes.</summary>
    internal bool IsBuilding { get; private set; }

    public IEnumerable<SceneObject> ActiveObjects() => RootList
        .Where(root => root.SceneObject.IsActive)
        .SelectMany(root => root.SelfAndDescendants())
        .Select(transform => transform.SceneObject);

    internal int NextId() => ++_lastId;

    internal void Load(Action buildScene)
    {
        _buildScene = buildScene;
        runtime.Clock.ResetPhysicsStep();
        runtime.Physics2D.Reset();
        runtime.Physics3D.Reset();
        IsBuilding = true;
        buildScene();
        IsBuilding = false;
        // Iterates over a copy because a waking component may add or remove roots.
        foreach (var root in RootList.ToArray())
        {
            root.SceneObject.EndDormancy();
        }

        StartNewComponents();
    }

    internal void Unload(bool keepSurvivors)
    {
        // Last built, first gone: what woke last may still use the rest while it is taken down.
        foreach (var root in Enumerable.Reverse(RootList).ToArray())
        {
            if (!keepSurvivors || !root.SceneObject.SurvivesReload)
            {
                root.SceneObject.DestroyNow();
            }
        }
    }

    internal void ReloadLater() => _isReloadAsked = true;

    internal void DestroyLater(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    internal void Enlist(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
        }

        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }
    }

    internal void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry fails here. One that is off now is dropped, and Enlist queues it again when it
            // next runs.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Runtime.Guard(component, static starting => starting.Start());
            }
        }
    }

    internal void ForEachRunning(Action<Component> callback)
    {
        StartNewComponents();
        // The count is taken once, so components enlisted by a callback wait for the next pass.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsRunning)
            {
                Runtime.Guard(_running[i], callback);
            }
        }
    }

    internal void EndFrame()
    {
        // Objects queued by an OnDestroy callback go in this same loop.
        while (_doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }

        if (_isReloadAsked)
        {
            // Cleared before the load, so that a reload asked for while the new scene wakes
            // happens at the end of the next frame.
            _isReloadAsked = false;
            Unload(keepSurvivors: true);
            Load(_buildScene);
        }

        // The assignment in the test clears IsListed for dropped components, so that Enlist can
        // add them again. One switched off and on within the frame keeps its single entry.
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
