namespace Fendral.Game.Shell;

/// <summary>Walks a branch of the scene level by level.</summary>
public static class ChildObjectsFinder
{
    /// <summary>The object itself and then its descendants, active or not, breadth first.</summary>
    public static List<SceneObject> FindDeepChildren(SceneObject parent)
    {
        List<SceneObject> found = [parent];
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange(found[i].Transform.Children.Select(child => child.SceneObject));
        }

        return found;
    }
}
