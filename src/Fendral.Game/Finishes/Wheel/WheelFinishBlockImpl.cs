using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>A panel that swallows hoops, loses a piece to each and breaks with its last.</summary>
public sealed class WheelFinishBlockImpl
{
    public const int CountShootForDestroy = 3;

    private readonly ParticleSystem _hoopParticle;
    private readonly ParticleSystem _destroyParticle;
    private readonly SceneObject[] _ships;
    private readonly SceneObject _panelObject;
    private int _currentShootCount;

    public WheelFinishBlockImpl(
        ParticleSystem hoopParticle,
        ParticleSystem destroyParticle,
        SceneObject[] ships,
        SceneObject panelObject,
        WheelFinishBlockView wheelFinishBlockView)
    {
        (_hoopParticle, _destroyParticle, _ships, _panelObject) = (hoopParticle, destroyParticle, ships, panelObject);
        wheelFinishBlockView.OnTriggerEnterEvent += OnTriggerEnter;
    }

    /// <summary>Takes a hoop, whatever it is called.</summary>
    public void SetHoopShoot(Transform hoop)
    {
        // A broken panel stays until the end of the frame, in which another hoop may arrive.
        if (_currentShootCount == CountShootForDestroy)
        {
            return;
        }

        hoop.SceneObject.SetActive(false);
        (_hoopParticle.Transform.Position, _hoopParticle.Transform.Rotation) = (hoop.Position, hoop.Rotation);
        _hoopParticle.Play();

        var piece = _ships[_currentShootCount++];
        piece.Transform.SetParent(null);
        piece.RequireComponent<Rigidbody3D>().IsKinematic = false;
        if (_currentShootCount == CountShootForDestroy)
        {
            _destroyParticle.Transform.SetParent(null);
            _panelObject.Destroy();
            _destroyParticle.Play();
        }
    }

    private void OnTriggerEnter(Collider3D collider)
    {
        if (collider.IsHoop())
        {
            SetHoopShoot(collider.Transform.Parent!);
        }
    }
}
