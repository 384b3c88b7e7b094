namespace Fendral.Game.Shop.Content;

/// <summary>What the shop itself remembers between runs.</summary>
public interface ShopProperties
{
    /// <summary>A Unix time in seconds, as decimal text.</summary>
    string LastRewardUnlockButtonClick { get; set; }
}

public sealed class ShopPropertiesImpl : ShopProperties
{
    private const string LastClickKey = "LastRewardUnlockButtonClickSecondsField";

    public string LastRewardUnlockButtonClick
    {
        get => Preferences.GetString(LastClickKey, "0");
        set
        {
            Preferences.SetString(LastClickKey, value);
            Preferences.Save();
        }
    }
}
