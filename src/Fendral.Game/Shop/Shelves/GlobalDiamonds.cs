using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Shop.Shelves;

/// <summary>The shelf store's purse, over the player's crystals, which store the balance and tell its label.</summary>
public sealed class GlobalDiamonds(CrystalBalance crystals) : Component
{
    /// <summary>The tag of the object that carries it.</summary>
    public const string Tag = "GlobalDiamonds";

    public int Amount => crystals.Amount;

    public static GlobalDiamonds Find() => Scene.FindAllWithTag(Tag).FirstOrDefault()?.Get<GlobalDiamonds>()
        ?? throw new ArgumentException("game diamonds number not found or tag does not exist");

    /// <summary>Pays, and the label counts the crystals in.</summary>
    public void Pay(int crystalsWon, float startTime, float countSeconds) =>
        crystals.Pay(crystalsWon, startTime, countSeconds);

    /// <summary>Takes the price if the balance covers it, and the label counts it off.</summary>
    public bool Charge(int price, float startTime, float countSeconds) =>
        crystals.Charge(price, startTime, countSeconds);
}
