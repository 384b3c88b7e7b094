/*
 * Looks up the objects of a screen by name for code that drives it. The throwing lookups are built
 * on the nullable ones and add only the failure, so both find the same object. Lookups from the
 * screen's own root go through a cache, whereas lookups below a given parent scan its direct
 * children each time.
 */
namespace Fendral.Game.Shell.Screens;

/// <summary>Finds a screen's elements by name. The "Get" forms stop the program when there is none.</summary>
public interface ScreenProvider : Pending
{
    SceneObject ThisSceneObject { get; }

    /// <param name="nameElement">A child's name, or a path of names joined by "/".</param>
    SceneObject? TryGetElement(string nameElement);

    SceneObject? TryGetElementInChild(SceneObject parent, string nameElement);

    SceneObject GetElementByName(string name);

    SceneObject GetElementInChild(SceneObject parent, string nameElement);

    Button GetButtonByName(string name);

    IReadOnlyList<ScreenStateReader> GetScreenStateReaders();
}

public sealed class ScreenProviderImpl : PendingMono, ScreenProvider
{
    private readonly Dictionary<string, SceneObject> _found = [];

    public SceneObject ThisSceneObject => SceneObject;

    public SceneObject? TryGetElement(string nameElement)
    {
        // Only hits are cached, so a child that is added after a failed lookup can still be found.
        // A hit is kept for good: later calls return the same object without searching again.
        if (!_found.ContainsKey(nameElement) && Transform.Find(nameElement) is { } element)
        {
            _found[nameElement] = element.SceneObject;
        }

        return _found.GetValueOrDefault(nameElement);
    }

    /// <summary>
    /// Compares whole names of direct children, so a path such as "A/B" does not descend here. The
    /// first of several equal names wins.
    /// </summary>
    public SceneObject? TryGetElementInChild(SceneObject parent, string nameElement) =>
        ChildrenOf(parent).FirstOrDefault(child => child.Name == nameElement);

    public SceneObject GetElementByName(string name) => TryGetElement(name) ?? throw Missing(name);

    public SceneObject GetElementInChild(SceneObject parent, string nameElement) =>
        TryGetElementInChild(parent, nameElement) ?? throw Missing(nameElement);

    public Button GetButtonByName(string name) => GetElementByName(name).Get<Button>()
        ?? throw RuntimeUtils.LogAndCrash($"Button component does not exist for object with name {name}");

    /// <summary>
    /// Readers are taken from direct children only; one child can contribute several.
    /// </summary>
    public IReadOnlyList<ScreenStateReader> GetScreenStateReaders() =>
        [.. ChildrenOf(SceneObject).SelectMany(child => child.GetAll<ScreenStateReader>())];

    public void HideChildren() => ChildrenOf(SceneObject).ForEach(child => child.SetActive(false));

    private static List<SceneObject> ChildrenOf(SceneObject parent) =>
        [.. parent.Transform.Children.Select(child => child.SceneObject)];

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after "?? throw".
    /// </summary>
    private static Exception Missing(string name) =>
        RuntimeUtils.LogAndCrash($" The object named {name} does not exist in the parent hierarchy");
}
