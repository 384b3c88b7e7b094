namespace Fendral.Game.Services.Attribution;

/// <summary>The conversion value that was recorded last, and when.</summary>
public interface AdNetworkProperties
{
    int LastSentConversionValue { get; set; }

    /// <summary>Reads as now while no readable date is stored.</summary>
    DateTime LastConversionValueDateTimeDispatch { get; set; }
}

/// <summary>Keeps both in the preference store, and saves it at every write.</summary>
public sealed class AdNetworkPropertiesImpl : AdNetworkProperties
{
    private const string ValueKey = "LastSentConversionValue";
    private const string DateKey = "LastConversionValueDateTimeDispatch";

    public int LastSentConversionValue
    {
        get => Preferences.GetInt(ValueKey);
        set => Stored.Save(ValueKey, value);
    }

    public DateTime LastConversionValueDateTimeDispatch
    {
        get => StoredDate.Read(DateKey) ?? Time.Now;
        set => StoredDate.Save(DateKey, value);
    }
}
