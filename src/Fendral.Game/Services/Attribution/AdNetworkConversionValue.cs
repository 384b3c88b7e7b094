namespace Fendral.Game.Services.Attribution;

/// <summary>Records the small number by which ad networks judge an install: when it grows, or once a day.</summary>
public sealed class AdNetworkConversionValue(ScreenProperties gameProperties, AdNetworkProperties adNetworkProperties)
    : Startable
{
    private const int MinutesInDay = 24 * 60;

    public void Start() => SendConversionValue();

    private void SendConversionValue()
    {
        var value = CalculateConversionValue();
        if (ShouldConversionValueBeSent(value))
        {
            adNetworkProperties.LastSentConversionValue = value;
            adNetworkProperties.LastConversionValueDateTimeDispatch = Time.Now;
        }
    }

    private int CalculateConversionValue() => AdNetworkConversionValueDataset.PlayerProgressionsCollection
        .LastOrDefault(row => row.LevelsCompleted <= gameProperties.Level)
        .ConversionValue;

    private bool ShouldConversionValueBeSent(int value) => value != 0
        && (value > adNetworkProperties.LastSentConversionValue
            || (Time.Now - adNetworkProperties.LastConversionValueDateTimeDispatch).TotalMinutes > MinutesInDay);
}

/// <summary>The conversion value that a player has from a level on.</summary>
public readonly record struct PlayerProgression(int ConversionValue, int LevelsCompleted)
{
    public static PlayerProgression Of(int conversionValue, int levelsCompleted) => new(conversionValue, levelsCompleted);
}

/// <summary>The steps of the conversion value, lowest first.</summary>
public static class AdNetworkConversionValueDataset
{
    public static readonly IReadOnlyList<PlayerProgression> PlayerProgressionsCollection =
        [new(0, 0), new(1, 5), new(2, 10), new(3, 15), new(4, 20), new(5, 25), new(6, 30), new(7, 50)];
}
