using Fendral.Engine.Ui;

namespace Fendral.Engine;

/// <summary>
/// The recipe of an object. Each copy is put together afresh, so it shares nothing with other copies, and its
/// components wake only when it is complete and in place. A template has no state and may be a static value.
/// </summary>
/// <param name="build">Dresses the copy's empty root with components and children.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    private bool IsInterface { get; init; }

    /// <summary>A template whose root is an interface rectangle.</summary>
    public static Template ForInterface(string name, Action<RectTransform> build) =>
        new(name, root => build((RectTransform)root.Transform)) { IsInterface = true };

    /// <param name="place">Adjusts the finished copy's transform before its components wake.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<Transform>? place = null)
    {
        var transform = IsInterface ? new RectTransform() : new Transform();
        var copy = new SceneObject(name + "(Clone)", parent, transform, isDormant: true);
        build(copy);
        place?.Invoke(transform);
        if (parent is not null || !copy.Runtime.Stage.IsBuilding)
        {
            copy.EndDormancy();
        }

        return copy;
    }

    /// <summary>Makes a copy at a world position.</summary>
    public SceneObject Instantiate(Vector3 position, Transform? parent = null) =>
        Instantiate(parent, transform => transform.Position = position);
}
