namespace Fendral.Game.Services.Analytics;

/// <summary>Counts the ads that the player has ever seen. Each call counts one and returns the new total.</summary>
public interface PackageAnalyticsEventsDatabase
{
    int OnInterstitialShown();

    int OnRewardedShown();
}

/// <summary>Keeps the counts in the preference store.</summary>
public sealed class PackageAnalyticsEventsDatabaseImpl : PackageAnalyticsEventsDatabase
{
    public int OnInterstitialShown() => Increment("trnwk_ap_interstitial_ad_shown_pref_key");

    public int OnRewardedShown() => Increment("trnwk_ap_rewarded_ad_shown_pref_key");

    private static int Increment(string key)
    {
        var total = Preferences.GetInt(key) + 1;
        Stored.Save(key, total);
        return total;
    }
}
