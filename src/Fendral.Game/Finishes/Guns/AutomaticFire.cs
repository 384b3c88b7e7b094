namespace Fendral.Game.Finishes.Guns;

/// <summary>Fires at a press, and again and again for as long as it is held.</summary>
public static class AutomaticFire
{
    private const float TimeBetweenShots = 0.14f;

    public static void WhilePressed(FinishServices services, Action shoot)
    {
        Routine? burst = null;
        services.Input.OnEndDragEvent += _ => services.Timers.StopRoutine(burst);
        services.Input.OnBeginDragEvent += _ =>
        {
            shoot();
            burst = services.Timers.ExecuteEverySeconds(TimeBetweenShots, shoot);
        };
    }
}
