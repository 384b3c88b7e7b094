namespace Fendral.Game.DevTools.Panel;

/// <summary>Notices when the device's acceleration strays far from its recent average.</summary>
public sealed class ShakeDetector : Startable, Updatable
{
    private const float AccelerometerUpdateInterval = 1f / 60;
    private const float LowPassKernelWidthInSeconds = 1;
    private const float LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
    private const int FramesBetweenShakes = 30;

    /// <summary>A squared length: a jolt of 2 g counts.</summary>
    private const float ShakeDetectionThreshold = 4;

    private Vector3 _filtered;
    private int _framesSinceShake;

    public event Action? OnShakeDetected;

    public void Start() => _filtered = Device.Acceleration;

    public void Update()
    {
        _framesSinceShake++;
        var acceleration = Device.Acceleration;
        _filtered = Vector3.Lerp(_filtered, acceleration, LowPassFilterFactor);
        var isJolt = Vector3.DistanceSquared(acceleration, _filtered) >= ShakeDetectionThreshold;
        if (isJolt && _framesSinceShake >= FramesBetweenShakes)
        {
            _framesSinceShake = 0;
            OnShakeDetected?.Invoke();
        }
    }
}
