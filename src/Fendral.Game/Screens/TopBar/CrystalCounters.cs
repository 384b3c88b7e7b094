namespace Fendral.Game.Screens.TopBar;

/// <summary>
/// What every crystal label of the scene shows: the top bar's and the map's. Whoever pays or is paid stores the new
/// balance and tells it here, never to a label itself. The counter in view counts the change and the others take the
/// balance at once, so that none of them counts from a balance that has been spent meanwhile.
/// </summary>
public sealed class CrystalCounters(ScreenProperties properties, DynamicChangeableNumber first) : DynamicChangeableNumber
{
    private readonly List<DynamicChangeableNumber> _counters = [first];

    public event Action? OnNumberChanged
    {
        add => _counters.ForEach(counter => counter.OnNumberChanged += value);
        remove => _counters.ForEach(counter => counter.OnNumberChanged -= value);
    }

    /// <summary>Where crystals fly: the last counter that is in view, or else the first.</summary>
    public DynamicChangeableNumber Shown =>
        _counters.FindLast(counter => counter.ThisTransform.SceneObject.IsActiveInHierarchy) ?? first;

    public Transform ThisTransform => Shown.ThisTransform;

    public Vector3 LocalParentPosition => Shown.LocalParentPosition;

    /// <summary>Adds the counter of a screen that covers the first one's.</summary>
    public void Add(DynamicChangeableNumber counter) => _counters.Add(counter);

    public void SetNumber(int value) => _counters.ForEach(counter => counter.SetNumber(value));

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber)
    {
        var shown = Shown;
        shown.SetDeltaNumber(startTime, processingTime, deltaNumber);
        foreach (var covered in _counters.Where(counter => counter != shown))
        {
            covered.SetNumber(properties.Amount);
        }
    }
}
