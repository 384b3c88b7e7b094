/*
 * Fetches scene objects, components and children that the caller cannot do without. The extension
 * methods accept null: an Alive check first rejects a null or destroyed receiver, then the look-up
 * runs, and a null result halts through RuntimeUtils. Callers therefore get a non-null result from
 * the single look-ups and need no check of their own.
 */
namespace Fendral.Game.Shell;

/// <summary>Look-ups of what must be there. Each stops the program with a message that names what is missing.</summary>
public static class SceneObjectExtensions
{
    public static SceneObject RequireSceneObject(string name) =>
        Scene.Find(name) ?? throw RuntimeUtils.LogAndCrash($"SceneObject \"{name}\" is not present in the scene.");

    /// <summary>
    /// Alive runs before the look-up, so the object is known to be non-null when Missing reads its
    /// name.
    /// </summary>
    public static T RequireComponent<T>(this SceneObject? sceneObject)
        where T : class => Alive(sceneObject).Get<T>() ?? throw Missing<T>("SceneObject", sceneObject!);

    /// <summary>
    /// A null component passes on a null object, so the halt message speaks of the SceneObject.
    /// </summary>
    public static T RequireComponent<T>(this Component? component)
        where T : class => RequireComponent<T>(component?.SceneObject);

    public static T RequireComponent<T>(this Transform? transform)
        where T : class => RequireComponent<T>(transform?.SceneObject);

    public static T RequireComponentInChildren<T>(this SceneObject? sceneObject)
        where T : class =>
        Alive(sceneObject).GetInChildren<T>() ?? throw Missing<T>("children SceneObject", sceneObject!);

    public static T RequireComponentInParent<T>(this SceneObject? sceneObject)
        where T : class => Alive(sceneObject).GetInParent<T>() ?? throw Missing<T>("parent SceneObject", sceneObject!);

    /// <summary>
    /// Finding no component gives an empty list, not a halt; only a null or destroyed object halts.
    /// </summary>
    public static IReadOnlyList<T> RequireComponents<T>(this SceneObject? sceneObject) =>
        [.. Alive(sceneObject).GetAll<T>()];

    public static IReadOnlyList<T> RequireComponentsInChildren<T>(this SceneObject? sceneObject) =>
        [.. Alive(sceneObject).GetAllInChildren<T>()];

    public static Transform RequireChild(this Transform? transform, string name) =>
        Alive(transform, "Transform is null.").Find(name)
        ?? throw RuntimeUtils.LogAndCrash($"{name} is not child in Transform \"{transform!.SceneObject.Name}\".");

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index or one past the end, so with three
    /// children both -1 and 3 reach the message below.
    /// </summary>
    public static Transform RequireChild(this Transform? parent, int index) =>
        Alive(parent, "Parent is null.").Children.ElementAtOrDefault(index)
        ?? throw RuntimeUtils.LogAndCrash($"Child with index {index} is not present in {parent!.SceneObject.Name}.");

    /// <summary>
    /// Two steps with their own messages: a missing child is reported by name, a child without the
    /// component by type.
    /// </summary>
    public static T RequireChildAndComponent<T>(this Transform? transform, string name)
        where T : class => transform.RequireChild(name).RequireComponent<T>();

    /// <summary>
    /// The pattern fails for null as well as for a destroyed object, so both give the same message.
    /// </summary>
    private static SceneObject Alive(SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false } ? sceneObject : throw RuntimeUtils.LogAndCrash("SceneObject is null.");

    private static Transform Alive(Transform? transform, string message) =>
        transform is { SceneObject.IsDestroyed: false } ? transform : throw RuntimeUtils.LogAndCrash(message);

    /// <summary>
    /// FullName includes the namespace, which tells apart types that share a short name.
    /// </summary>
    private static Exception Missing<T>(string place, SceneObject sceneObject) =>
        RuntimeUtils.LogAndCrash($"{typeof(T).FullName} is not present in {place} \"{sceneObject.Name}\".");
}
