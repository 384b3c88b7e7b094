using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Shop.Shelves;

/// <summary>
/// The shelf store's purse. The store only tells it of a change, so it is here that the balance is stored.
/// </summary>
public sealed class GlobalDiamonds(DynamicChangeableNumber counter, ScreenProperties properties) : Component
{
    /// <summary>The tag of the object that carries it.</summary>
    public const string Tag = "GlobalDiamonds";

    public int Amount => properties.Amount;

    public static GlobalDiamonds Find() => Scene.FindAllWithTag(Tag).FirstOrDefault()?.Get<GlobalDiamonds>()
        ?? throw new ArgumentException("game diamonds number not found or tag does not exist");

    /// <inheritdoc cref="DynamicChangeableNumber.SetDeltaNumber"/>
    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber)
    {
        properties.Amount += deltaNumber;
        counter.SetDeltaNumber(startTime, processingTime, deltaNumber);
    }
}
