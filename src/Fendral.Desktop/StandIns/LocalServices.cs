using Fendral.Desktop.Files;
using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns;

/// <summary>Stands in for every online service, so that nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <param name="overrides">Remote values that hold over those of the files.</param>
    public static OutsideServices Create(
        Platform platform, DataFolder? folder, Dictionary<string, string>? overrides = null)
    {
        var configuration = new LocalConfiguration(
            LocalConfiguration.Overlay(LocalConfiguration.Read(platform, folder), overrides ?? []));
        return new OutsideServices
        {
            AppServices = configuration,
            RemoteConfig = configuration,
            RemoteValues = configuration,
        };
    }
}
