using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>
/// The hoops of an automatic gun. Each leaves play a while after it was taken, and is then used again.
/// </summary>
public sealed class HoopPool(HoopGun gun, WaitingView timers)
{
    private const float TimeToDestroyHoop = 3;

    private readonly List<Rigidbody3D> _hoops = [];

    public Rigidbody3D Take()
    {
        var hoop = _hoops.Find(used => !used.SceneObject.IsActive);
        if (hoop is null)
        {
            _hoops.Add(hoop = gun.NewHoop());
        }

        timers.ExecuteInSeconds(TimeToDestroyHoop, () => hoop.SceneObject.SetActive(false));
        return hoop;
    }
}
