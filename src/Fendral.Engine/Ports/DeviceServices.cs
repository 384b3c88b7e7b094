namespace Fendral.Engine.Ports;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    RigidImpact,
    SoftImpact,
    Failure,
}

public interface DeviceServices
{
    /// <summary>The English name of the system's language: "English", "Russian", "German" and so on.</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The part of the game's screen that nothing covers, in screen pixels.</summary>
    Rect SafeArea { get; }

    /// <summary>In units of gravity; zero on a machine without the sensor.</summary>
    Vector3 Acceleration { get; }

    void PlayHaptic(HapticType type);

    /// <summary>Shows a web page. Any address but an http or https one is ignored.</summary>
    void OpenUrl(string address);
}
