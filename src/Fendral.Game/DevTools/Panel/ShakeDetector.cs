namespace Fendral.Game.DevTools.Panel;

/// <summary>Tells when the device is shaken.</summary>
public interface ShakeDetector
{
    event Action? OnShakeDetected;
}

/// <summary>Notices when the device's acceleration strays far from its recent average.</summary>
public sealed class ShakeDetectorImpl : ShakeDetector, DevPanelStartable, DevPanelUpdatable
{
    private const float AccelerometerUpdateInterval = 1f / 60;
    private const float LowPassKernelWidthInSeconds = 1;
    private const float LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;

    /// <summary>A squared length: a jolt of 2 g counts.</summary>
    private const float ShakeDetectionThreshold = 4;

    /// <summary>One shake goes on for several frames, and counts once.</summary>
    private const int FramesBetweenShakes = 30;

    private Vector3 _lowPassValue;
    private int _framesSinceShake;

    public event Action? OnShakeDetected;

    public void Start() => _lowPassValue = Device.Acceleration;

    public void Update()
    {
        _framesSinceShake++;
        var acceleration = Device.Acceleration;
        _lowPassValue = Vector3.Lerp(_lowPassValue, acceleration, Math.Clamp(LowPassFilterFactor, 0, 1));
        var isJolt = (acceleration - _lowPassValue).LengthSquared() >= ShakeDetectionThreshold;
        if (isJolt && _framesSinceShake >= FramesBetweenShakes)
        {
            _framesSinceShake = 0;
            OnShakeDetected?.Invoke();
        }
    }
}
