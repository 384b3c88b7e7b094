using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Hands the calendar's rewards to the player.</summary>
public interface DailyBonusMonthEvents
{
    void NewItemApplied(DailyBonusType dailyBonusType, Product? product, int value);

    /// <summary>Makes the crystal counter show the stored balance.</summary>
    void UpdateDynamicChangeableNumber();
}

public sealed class DailyBonusMonthEventsImpl(
    CrystalCounters counter, ScreenProperties properties, ProductsContainer products, AudioPlayer audioPlayer)
    : DailyBonusMonthEvents
{
    private static readonly AudioClip CrystalsSound = new("CollectingDiamond4");
    private static readonly AudioClip KeySound = new("CollectingKey");

    public void NewItemApplied(DailyBonusType dailyBonusType, Product? product, int value)
    {
        switch (dailyBonusType)
        {
            case DailyBonusType.Diamonds:
                properties.Amount += value;
                UpdateDynamicChangeableNumber();
                audioPlayer.PlaySound(CrystalsSound, volume: 1);
                break;
            case DailyBonusType.Product:
                PutOn(product);
                break;
            case DailyBonusType.Key:
                properties.ChestRoomKeysAmount += value;
                audioPlayer.PlaySound(KeySound, volume: 1);
                break;
            case DailyBonusType.Stars:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(dailyBonusType));
        }
    }

    public void UpdateDynamicChangeableNumber() => counter.SetNumber(properties.Amount);

    private void PutOn(Product? skin)
    {
        if (skin is not null)
        {
            products.SetBoughtProduct(skin.GroupId, skin.Id, 1);
            products.SetActiveProduct(skin.TypeId, skin.Id);
        }
    }
}
