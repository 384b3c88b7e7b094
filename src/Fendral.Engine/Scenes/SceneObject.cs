using System.Runtime.InteropServices;

namespace Fendral.Engine;

/// <summary>A named thing in the scene: a transform and its components. Once destroyed it is inert and harmless.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isDormant;

    /// <summary>Creates an object at its parent's origin, or at the top of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform(), isDormant: false)
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform, bool isDormant)
    {
        Name = name;
        Runtime = Runtime.Current;
        Id = Runtime.Stage.NextId();
        Transform = transform;
        _isDormant = isDormant || parent is null && Runtime.Stage.IsBuilding;
        transform.Attach(this, parent);
        Refresh();
    }

    public string Name { get; set; }

    /// <summary>Unique in the run, and never 0.</summary>
    public int Id { get; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 30. The layer table says which layers meet.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal Runtime Runtime { get; }

    internal bool SurvivesReload { get; private set; }

    internal Physics.BodyLink? BodyLink { get; set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        Refresh();
    }

    /// <summary>Adds a component that is already configured: on a live object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Creates an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector2 position = default) =>
        new(name, Transform) { Transform = { LocalPosition = position.WithZ() } };

    /// <inheritdoc cref="AddChild(string, Vector2)"/>
    public SceneObject AddChild(string name, float x, float y, float z) =>
        new(name, Transform) { Transform = { LocalPosition = new Vector3(x, y, z) } };

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    /// <summary>The components of this object and then, depth first, of its descendants.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Transform.SelfAndDescendants(includeInactive).SelectMany(transform => transform.SceneObject.GetAll<T>());

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The first such component on this object or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Runtime.Stage.DestroyLater(this);

    /// <summary>Removes the object and its descendants inside this call.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Dismantle();
        }

        IsDestroyed = true;
        IsActiveInHierarchy = false;
        while (Transform.Children is [.., var child])
        {
            child.SceneObject.DestroyNow();
        }

        Transform.Detach();
    }

    /// <summary>Lets an object at the top of the scene outlive reloads.</summary>
    public void KeepAcrossReloads() => SurvivesReload = true;

    public override string ToString() => Name;

    /// <summary>Calls every enabled component, each under its own guard.</summary>
    internal void Tell<T>(T argument, Action<(Component Component, T Argument)> callback)
    {
        for (var i = 0; i < _components.Count && !IsDestroyed; i++)
        {
            if (_components[i].Enabled)
            {
                Runtime.Guard((_components[i], argument), callback);
            }
        }
    }

    /// <summary>Lets an object that was put together unseen come to life.</summary>
    internal void EndDormancy()
    {
        _isDormant = false;
        Refresh();
    }

    internal void Refresh()
    {
        // The whole branch is marked first, so that a waking component finds its children active.
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    private bool MarkActivity()
    {
        var isLive = IsActive && !_isDormant && !IsDestroyed
            && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
        if (isLive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isLive;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.MarkActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        // A callback may reorder the children.
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.RefreshComponents();
        }
    }
}
