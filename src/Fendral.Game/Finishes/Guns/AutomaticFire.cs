using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>Fires at a press, and again every so often for as long as that same press is held.</summary>
public sealed class AutomaticFire
{
    private const float TimeBetweenShots = 0.14f;

    private readonly WaitingView _waitingView;
    private readonly Action _shoot;
    private int _automaticSequenceNumber;
    private bool _shooting;

    public AutomaticFire(FinishServices services, Action shoot)
    {
        (_waitingView, _shoot) = (services.Timers, shoot);
        services.Input.OnEndDragEvent += _ => _shooting = false;
        services.Input.OnBeginDragEvent += _ => StartFiring();
    }

    private void StartFiring()
    {
        _automaticSequenceNumber++;
        _shooting = true;
        FireStep(_automaticSequenceNumber);
    }

    /// <summary>A chain of an earlier press ends here, so two chains never fire side by side.</summary>
    private void FireStep(int sequence)
    {
        if (!_shooting || sequence != _automaticSequenceNumber)
        {
            return;
        }

        _shoot();
        _waitingView.ExecuteInSeconds(TimeBetweenShots, () =>
        {
            if (_shooting)
            {
                FireStep(sequence);
            }
        });
    }
}
