/*
 * Gives static access to the device services and assets of the current runtime's platform, which
 * each member looks up anew on use, so no result is kept here and a change of runtime takes effect
 * at once.
 */
using Fendral.Engine.Ports;

namespace Fendral.Engine;

/// <summary>The machine that the game runs on; see <see cref="DeviceServices"/>.</summary>
public static class Device
{
    public static string SystemLanguage => Services.SystemLanguage;

    public static bool IsNetworkReachable => Services.IsNetworkReachable;

    public static Rect SafeArea => Services.SafeArea;

    public static Vector3 Acceleration => Services.Acceleration;

    public static AssetSource Assets => Runtime.Current.Platform.Assets;

    private static DeviceServices Services => Runtime.Current.Platform.Device;

    public static void PlayHaptic(HapticType type) => Services.PlayHaptic(type);

    public static void OpenUrl(string address) => Services.OpenUrl(address);
}
