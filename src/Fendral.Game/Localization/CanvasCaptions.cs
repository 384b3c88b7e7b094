namespace Fendral.Game.Localization;

/// <summary>
/// The labels that the binder writes, handed in by reference by the layouts that build them while the screens are
/// built, so that no one looks for them by name. A layout that hands in a label leaves its text to the binder.
/// </summary>
public sealed class CanvasCaptions(ILocalizedGame texts)
{
    private readonly SortedDictionary<CaptionPlace, Label> _labels = [];

    public IReadOnlyDictionary<CaptionPlace, Label> Labels => _labels;

    /// <summary>The consent text, the binder's first rich-text label.</summary>
    public RichText? Consent { get; private set; }

    /// <summary>The binder's places for which no label has been handed in.</summary>
    public IEnumerable<CaptionPlace> Missing =>
        SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.Places.Except(_labels.Keys);

    public Label Hand(CaptionPlace place, Label label)
    {
        if (!SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.Places.Contains(place))
        {
            throw new ArgumentOutOfRangeException(nameof(place), place, "The binder writes nothing there.");
        }

        if (_labels.ContainsValue(label))
        {
            throw new InvalidOperationException($"{label.SceneObject.Name} is handed in twice, the second time for {place}.");
        }

        if (!_labels.TryAdd(place, label))
        {
            throw new InvalidOperationException($"{place} is handed a second label, {label.SceneObject.Name}.");
        }

        return label;
    }

    /// <summary>
    /// For one of several alike labels of which only some are the binder's: hands it in where it has a place, and
    /// otherwise gives it the caption of its own.
    /// </summary>
    public Label HandOr(CaptionPlace? place, Label label, string ownCaption)
    {
        if (place is { } binders)
        {
            return Hand(binders, label);
        }

        label.Text = ownCaption;
        return label;
    }

    public RichText HandConsent(RichText consent)
    {
        if (Consent is not null)
        {
            throw new InvalidOperationException("The consent text is handed in twice.");
        }

        return Consent = consent;
    }

    /// <summary>
    /// For a layout that must measure a caption while it builds: the very text that the binder later writes there,
    /// so that both ask one source.
    /// </summary>
    public string TextAt(CaptionPlace place) =>
        SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick.TextAt(place, texts);
}
