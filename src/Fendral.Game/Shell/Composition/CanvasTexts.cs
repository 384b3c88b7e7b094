using Fendral.Game.Localization;

namespace Fendral.Game.Shell.Composition;

/// <summary>
/// Lays out the main canvas's lists of labels, as an editor would: each label that a layout handed in at the binder's
/// place for it, every other label of the canvas in the places between, in the order in which they are met.
/// </summary>
public static class CanvasTexts
{
    public static void Arrange(SimpleLocalization localization, CanvasCaptions captions)
    {
        var missing = captions.Missing.Select(place => $"{place}").ToList();
        if (captions.Consent is not { } consent || missing.Count > 0)
        {
            missing.AddRange(captions.Consent is null ? ["the consent text"] : []);
            throw new InvalidOperationException($"No label was handed in for {string.Join(", ", missing)}.");
        }

        localization.GetAllChildren(localization.Transform);
        var addressed = captions.Labels.ToDictionary(label => (int)label.Key, label => label.Value);
        var others = new Queue<Label>(localization.AllTextComponents.OfType<Label>().Except(addressed.Values));
        var places = Math.Max(addressed.Keys.Max() + 1, addressed.Count + others.Count);

        localization.AllTextComponents.Clear();
        localization.AllTextComponents.AddRange(Enumerable.Range(0, places).Select(position =>
            addressed.GetValueOrDefault(position) ?? others.DequeueOrDefault()));

        localization.AllRichTextComponents.Remove(consent);
        localization.AllRichTextComponents.Insert(0, consent);
    }

    private static Label? DequeueOrDefault(this Queue<Label> labels) => labels.TryDequeue(out var label) ? label : null;
}
