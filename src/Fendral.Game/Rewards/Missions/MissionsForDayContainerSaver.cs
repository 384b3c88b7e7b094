/*
 * Loads the cycle of days from its slot, or starts the authored one, and hands out the very object
 * that it later saves. Changes made to that object are therefore written by the next save.
 * GetMissionsForDayContainer has to come first, or a save would write the authored days over the
 * stored ones.
 */
namespace Fendral.Game.Rewards.Missions;

/// <summary>Keeps the whole cycle of days between runs. A stored one takes the place of the authored one.</summary>
public interface MissionsForDayContainerSaver
{
    MissionsForDayContainer GetMissionsForDayContainer();

    void SaveMissionsForDayContainer();
}

public sealed class MissionsForDayContainerSaverImpl(DayTimer dayTimer, MissionsForDayContainerImpl authored)
    : MissionsForDayContainerSaver
{
    public const string Key = "MissionsForDayContainerImpl";

    private readonly ClassSaver _slot = new ClassSaverToJson(Key);
    private MissionsForDayContainerImpl _container = authored;

    public MissionsForDayContainer GetMissionsForDayContainer()
    {
        if (ReadStored() is { } stored)
        {
            _container = stored;
        }
        else
        {
            // Only a fresh start is dated here; a stored day keeps its date, by which a change of
            // day is noticed.
            _container.CurrentMissionsForDay.DateStart = dayTimer.GetLongStartTime();
        }

        SaveMissionsForDayContainer();
        return _container;
    }

    public void SaveMissionsForDayContainer() => _slot.SerializingClass(_container);

    private MissionsForDayContainerImpl? ReadStored()
    {
        var stored = _slot.GetDeserializingClass<MissionsForDayContainerImpl>();
        // A null result is not equal to false, so it passes on without the warning.
        if (stored?.IsPlayable() == false)
        {
            Log.Warning($"The stored record \"{Key}\" is damaged; the missions start afresh.");
            return null;
        }

        return stored;
    }
}
