namespace Fendral.Game.Level.Effects;

/// <summary>
/// The sheet that dims the board, and the one place that decides whether it shows: while anyone asks for it. Each
/// asker asks under its own name and lets go of it alone, so that none can brighten the board under another's feet.
/// </summary>
public sealed class BoardDimming
{
    private const string BlackoutName = "Blackout";

    private static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    private readonly SceneObject _sheet = new(BlackoutName);
    private readonly SpriteRenderer _renderer;
    private readonly Dictionary<object, int> _askers = [];

    /// <param name="size">The world size of the board's background, which the sheet covers.</param>
    public BoardDimming(Vector2 size)
    {
        _renderer = _sheet.Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = size, Color = Shade });
        _sheet.SetActive(false);
    }

    public bool IsDimmed => _askers.Count > 0;

    /// <summary>The sheet itself, to look at: only this class shows it, hides it or moves it.</summary>
    public SceneObject Sheet => _sheet;

    /// <summary>Dims the board until the asker lets go. Asking again only moves the sheet to where it is now wanted.</summary>
    /// <param name="sortingOrder">
    /// Where the sheet should lie. With several askers it lies at the highest place asked for, beneath whatever each
    /// of them keeps above it.
    /// </param>
    public void Ask(object asker, int sortingOrder)
    {
        _askers[asker] = sortingOrder;
        Apply();
    }

    /// <summary>The board stays dimmed as long as someone else still asks.</summary>
    public void LetGo(object asker)
    {
        if (_askers.Remove(asker))
        {
            Apply();
        }
    }

    /// <summary>A new attempt begins with nobody asking: what asked in the last one has gone with it.</summary>
    public void Clear()
    {
        _askers.Clear();
        Apply();
    }

    private void Apply()
    {
        if (IsDimmed)
        {
            _renderer.SortingOrder = _askers.Values.Max();
        }

        _sheet.SetActive(IsDimmed);
    }
}
