namespace Fendral.Game.Shell;

/// <summary>Reaches the objects kept hidden under "Managers", which a search of the scene does not find.</summary>
public static class ManagersSceneObjectUtils
{
    public const string ManagersName = "Managers";

    /// <summary>Switches the child of that name on and returns it.</summary>
    public static SceneObject FindManagersSceneObject(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw RuntimeUtils.LogAndCrash("Name of the game object is null");
        }

        var managers = Scene.Find(ManagersName) ?? throw RuntimeUtils.LogAndCrash("'Managers' game object are not found");
        var child = managers.Transform.Find(name) ?? throw RuntimeUtils.LogAndCrash($"{name} transform is not found");
        child.SceneObject.SetActive(true);
        return child.SceneObject;
    }
}
