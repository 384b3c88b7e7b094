namespace Fendral.Game.DevTools.Panel;

/// <summary>Runs the panel's routines, which end with the panel.</summary>
public interface DevelopmentPanelRoutines
{
    Routine SendRoutine(IEnumerable<Wait> routine);

    void CancelRoutine(Routine routine);

    void CancelAllRoutines();

    /// <summary>Counted on the real clock, so that a paused game does not hold the panel up.</summary>
    Wait WaitForSeconds(int seconds);
}

public sealed class DevelopmentPanelRoutinesBehaviour : Component, DevelopmentPanelRoutines
{
    public Routine SendRoutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void CancelRoutine(Routine routine) => routine.Stop();

    public void CancelAllRoutines() => StopAllRoutines();

    public Wait WaitForSeconds(int seconds) => Wait.UnscaledSeconds(seconds);
}
