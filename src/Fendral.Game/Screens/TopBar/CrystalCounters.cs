namespace Fendral.Game.Screens.TopBar;

/// <summary>
/// What every crystal label of the scene shows: the top bar's and the map's. <see cref="CrystalBalance"/> tells it of
/// every change, never a label itself. The counter in view counts the change and the others take the balance at once,
/// so that none of them counts from a balance that has been spent meanwhile.
/// </summary>
public sealed class CrystalCounters : DynamicChangeableNumber
{
    private readonly ScreenProperties _properties;
    private readonly DynamicChangeableNumber _first;
    private readonly List<DynamicChangeableNumber> _counters = [];

    /// <summary>Crystals that are stored already and still on their way to a label, which counts them as they land.</summary>
    private int _landing;

    public CrystalCounters(ScreenProperties properties, DynamicChangeableNumber first)
    {
        (_properties, _first) = (properties, first);
        Add(first);
    }

    public event Action? OnNumberChanged
    {
        add => _counters.ForEach(counter => counter.OnNumberChanged += value);
        remove => _counters.ForEach(counter => counter.OnNumberChanged -= value);
    }

    /// <summary>Where crystals fly: the last counter that is in view, or else the first.</summary>
    public DynamicChangeableNumber Shown =>
        _counters.FindLast(counter => counter.ThisTransform.SceneObject.IsActiveInHierarchy) ?? _first;

    public Transform ThisTransform => Shown.ThisTransform;

    public Vector3 LocalParentPosition => Shown.LocalParentPosition;

    /// <summary>Adds the counter of a screen that covers the first one's.</summary>
    public void Add(DynamicChangeableNumber counter)
    {
        counter.SettleOn(Balance);
        _counters.Add(counter);
    }

    /// <summary>Tells of crystals that were stored ahead of their flight, so that no label shows them before they land.</summary>
    public void Await(int crystals) => _landing += crystals;

    /// <summary>Counts awaited crystals that have landed.</summary>
    public void Land(float startTime, float processingTime, int crystals)
    {
        _landing = Math.Max(0, _landing - crystals);
        SetDeltaNumber(startTime, processingTime, crystals);
    }

    /// <summary>Shows awaited crystals at once.</summary>
    public void Land(int crystals)
    {
        _landing = Math.Max(0, _landing - crystals);
        SetNumber(Balance());
    }

    /// <summary>Every label shows the balance at once.</summary>
    public void ShowBalance() => SetNumber(Balance());

    public void SettleOn(Func<int> balance) => _counters.ForEach(counter => counter.SettleOn(balance));

    public void SetNumber(int value) => _counters.ForEach(counter => counter.SetNumber(value));

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber)
    {
        var shown = Shown;
        shown.SetDeltaNumber(startTime, processingTime, deltaNumber);
        foreach (var covered in _counters.Where(counter => counter != shown))
        {
            covered.SetNumber(Balance());
        }
    }

    private int Balance() => _properties.Amount - _landing;
}
