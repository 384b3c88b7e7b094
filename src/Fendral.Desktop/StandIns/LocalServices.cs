using Fendral.Desktop.Files;
using Fendral.Desktop.StandIns.Ads;
using Fendral.Desktop.StandIns.Analytics;
using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns;

/// <summary>Stands in for every online service, so that nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <param name="overrides">Remote values that hold over those of the files.</param>
    /// <param name="watchAnalytics">Is shown each line of the analytics journal.</param>
    public static OutsideServices Create(
        Platform platform,
        DataFolder? folder,
        Dictionary<string, string>? overrides = null,
        Action<string>? watchAnalytics = null)
    {
        var journal = folder is null ? null : new CappedLineFile(folder.PathOf(AnalyticsJournal.FileName));
        var configuration = new LocalConfiguration(
            LocalConfiguration.Overlay(LocalConfiguration.Read(platform, folder), overrides ?? []));
        return new OutsideServices
        {
            AppServices = configuration,
            RemoteConfig = configuration,
            RemoteValues = configuration,
            GameAnalytics = new LocalGameAnalytics(Record),
            ProductAnalytics = new LocalProductAnalytics(Record),
            AppAnalytics = new LocalAppAnalytics(Record),
            Social = new LocalSocial(Record),
            Mediation = new LocalAdNetwork(),
            Attribution = new LocalAttribution(),
            Review = new LocalReview(),
        };

        void Record(string line)
        {
            journal?.Append(line);
            watchAnalytics?.Invoke(line);
        }
    }
}
