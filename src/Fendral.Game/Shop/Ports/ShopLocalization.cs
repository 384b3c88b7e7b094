/*
 * Supplies the label of the unlock buttons, read once at construction and kept from then on.
 */
using Fendral.Game.Localization;

namespace Fendral.Game.Shop.Ports;

/// <summary>The shop's one text.</summary>
public interface ShopLocalization
{
    string UnlockRandom { get; }
}

public sealed class ShopLocalizationImpl(ILocalizedUI texts) : ShopLocalization
{
    public string UnlockRandom { get; } = texts.UnlockRandom;
}
