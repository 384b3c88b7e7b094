namespace Fendral.Game.Shell;

/// <summary>Runs routines that outlive a reload of the scene.</summary>
public interface ImmortalRoutineDispatcher
{
    void SendRoutine(Routine routine);

    void CancelAll();
}
