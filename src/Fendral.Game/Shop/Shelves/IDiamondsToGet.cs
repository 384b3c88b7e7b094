namespace Fendral.Game.Shop.Shelves;

/// <summary>What the shelf store's next ad pays.</summary>
public interface IDiamondsToGet
{
    /// <param name="clicksNumber">How many ads have been paid for before.</param>
    int DiamondsToGet(int clicksNumber);
}

/// <summary>Each ad pays a step more than the last, up to a ceiling.</summary>
public sealed class RisingDiamondsToGet(int first, int step, int most) : IDiamondsToGet
{
    public int DiamondsToGet(int clicksNumber) => (int)Math.Clamp(first + (long)step * clicksNumber, first, most);
}
