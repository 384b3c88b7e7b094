using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Playtest.StandIns;

/// <summary>A device whose readings can be set, and which notes what it is asked to do.</summary>
public sealed class RecordingDevice : DeviceServices
{
    public required string SystemLanguage { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public Rect SafeArea { get; set; } = Screen.Bounds;

    public Vector3 Acceleration { get; set; }

    public List<HapticType> Haptics { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public void PlayHaptic(HapticType type) => Haptics.Add(type);

    public void OpenUrl(string address) => OpenedUrls.Add(address);
}
