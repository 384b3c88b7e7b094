using Fendral.Game.Objects;

namespace Fendral.Game.Level.Building;

/// <summary>The rules on the uuids of erasable objects.</summary>
public static class SimpleObjectStateExtensions
{
    public static bool IsErased(this SimpleObjectState state, IEnumerable<ErasedObject> erasedObjects) =>
        erasedObjects.Any(erased => erased.Uuid == state.Uuid);

    /// <summary>Two erasable objects with one uuid would be erased together, so they stop the game.</summary>
    public static void AddDistinct(this List<Eraserable> list, Eraserable eraserable)
    {
        if (list.Exists(other => other.Uuid == eraserable.Uuid))
        {
            throw LogException(eraserable.Uuid);
        }

        list.Add(eraserable);
    }

    private static Exception LogException(string uuid) => RuntimeUtils.LogAndCrash(
        $"Two or more occurrences of \"{uuid}\" found. Please check if your level object database has duplicates "
        + "or that you're adding the object twice somewhere.");
}
