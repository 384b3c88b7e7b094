namespace Fendral.Game.Level.Building;

/// <summary>The component of a built level object, through which its record reaches it.</summary>
public interface SimpleLevelObject
{
    string Uuid { get; }

    void SetObjectState(SimpleObjectState state);
}

/// <summary>The base of every kind's component. It has its record before it wakes.</summary>
public abstract class ObjectStateBehaviour<T> : Component, SimpleLevelObject
    where T : SimpleObjectState
{
    public string Uuid { get; private set; } = "";

    public T Record { get; private set; } = null!;

    public void SetObjectState(SimpleObjectState state)
    {
        Uuid = state.Uuid;
        Record = state as T ?? throw RuntimeUtils.LogAndCrash($"Template \"{state.SceneObject.Name}\" is of another kind");
        OnObjectStateSet(Record);
    }

    protected virtual void OnObjectStateSet(T state) { }
}
