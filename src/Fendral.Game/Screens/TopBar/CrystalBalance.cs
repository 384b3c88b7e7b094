namespace Fendral.Game.Screens.TopBar;

/// <summary>
/// The player's crystals, and the one place that stores them. Every payment and charge tells the labels in the same
/// call, so that no payer can store a balance and leave a label showing another.
/// </summary>
public sealed class CrystalBalance(ScreenProperties properties, CrystalCounters labels)
{
    public int Amount => properties.Amount;

    /// <summary>The labels that show the balance. Crystals fly to the one in view.</summary>
    public CrystalCounters Labels => labels;

    public bool CanAfford(int price) => properties.Amount >= price;

    /// <summary>Every label shows the balance again, less what is still in flight.</summary>
    public void ShowOnLabels() => labels.ShowBalance();

    /// <summary>Pays, and every label shows the new balance at once.</summary>
    public void Pay(int crystals)
    {
        Store(crystals);
        labels.ShowBalance();
    }

    /// <summary>Pays, and the label in view counts the crystals in.</summary>
    public void Pay(int crystals, float startTime, float countSeconds) =>
        labels.SetDeltaNumber(startTime, countSeconds, Store(crystals));

    /// <summary>Pays crystals still to fly, which no label shows until they land; returns what it stored.</summary>
    public int PayAhead(int crystals)
    {
        var stored = Store(crystals);
        labels.Await(stored);
        return stored;
    }

    /// <summary>Shows crystals paid ahead at once.</summary>
    public void Land(int crystals) => labels.Land(crystals);

    /// <summary>Counts crystals paid ahead in on the label in view, now that they have landed there.</summary>
    public void Land(int crystals, float startTime, float countSeconds) =>
        labels.Land(startTime, countSeconds, crystals);

    /// <summary>Takes the price if the balance covers it, and every label shows what is left at once.</summary>
    public bool Charge(int price)
    {
        if (!CanAfford(price))
        {
            return false;
        }

        Store(-price);
        labels.ShowBalance();
        return true;
    }

    /// <summary>Takes the price if the balance covers it, and the label in view counts it off.</summary>
    public bool Charge(int price, float startTime, float countSeconds)
    {
        if (!CanAfford(price))
        {
            return false;
        }

        labels.SetDeltaNumber(startTime, countSeconds, Store(-price));
        return true;
    }

    /// <summary>Stores the change, stopping at the largest balance there can be, and returns what was stored.</summary>
    private int Store(int change)
    {
        var before = properties.Amount;
        var after = Saturating.Add(before, change);
        properties.Amount = after;
        return after - before;
    }
}
