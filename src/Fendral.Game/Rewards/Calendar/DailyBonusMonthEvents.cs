/*
 * Pays out calendar rewards by kind: crystals to the balance, products as skin grants, keys to the
 * chest room's count. Crystals go in two steps, paid ahead at once and landed with a sound when
 * the returned action runs, so that a caller can put an animation in between.
 */
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Hands the calendar's rewards to the player.</summary>
public interface DailyBonusMonthEvents
{
    void NewItemApplied(DailyBonusType dailyBonusType, Product? product, int value);

    /// <summary>Stores crystals now, and returns what shows them to the player.</summary>
    Action StoreDiamonds(int value);

    /// <summary>Makes the crystal counter show the stored balance.</summary>
    void UpdateDynamicChangeableNumber();
}

public sealed class DailyBonusMonthEventsImpl(
    CrystalBalance crystals, ScreenProperties properties, SkinGrants skins, AudioPlayer audioPlayer)
    : DailyBonusMonthEvents
{
    private static readonly AudioClip CrystalsSound = new("CollectingDiamond4");
    private static readonly AudioClip KeySound = new("CollectingKey");

    public void NewItemApplied(DailyBonusType dailyBonusType, Product? product, int value)
    {
        switch (dailyBonusType)
        {
            case DailyBonusType.Diamonds:
                // The second pair of parentheses runs the returned action straight away, so here
                // crystals are paid and landed in one go.
                StoreDiamonds(value)();
                break;
            // The guarded case has to come before the plain one, which catches a product day
            // without a product and pays nothing instead of reaching the throw.
            case DailyBonusType.Product when product is not null:
                skins.Grant(product);
                break;
            case DailyBonusType.Product:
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

    public Action StoreDiamonds(int value)
    {
        crystals.PayAhead(value);
        // Lands the same value that was paid ahead, so run it once for each call.
        return () =>
        {
            crystals.Land(value);
            audioPlayer.PlaySound(CrystalsSound, volume: 1);
        };
    }

    public void UpdateDynamicChangeableNumber() => crystals.ShowOnLabels();
}
