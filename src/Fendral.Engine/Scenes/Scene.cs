namespace Fendral.Engine;

/// <summary>The running game's scene.</summary>
public static class Scene
{
    private static IEnumerable<SceneObject> ActiveObjects => Runtime.Current.Stage.ActiveObjects();

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => ActiveObjects.Where(found => found.Tag == tag);

    /// <summary>The components of a class or interface on all active objects.</summary>
    public static IEnumerable<T> FindAll<T>() => ActiveObjects.SelectMany(found => found.GetAll<T>());

    /// <summary>Replaces the scene by a fresh one at the end of the frame.</summary>
    public static void Reload() => Runtime.Current.Stage.ReloadLater();
}
