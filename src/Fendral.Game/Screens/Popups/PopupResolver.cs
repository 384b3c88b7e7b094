using Fendral.Game.Screens.Loading;

namespace Fendral.Game.Screens.Popups;

/// <summary>A window that opens by itself when its time has come.</summary>
public interface Popup
{
    /// <summary>Of several that are due, the highest is shown.</summary>
    int Priority { get; }

    /// <summary>Asking may use the occasion up, so a yes must be followed by showing or postponing.</summary>
    bool ShouldShow();

    void Postpone();

    void Show();
}

/// <summary>Lets one popup through at a time, and tells the others to come back later.</summary>
public interface PopupResolver
{
    /// <summary>Picks the popup that is due, for the caller to show at once.</summary>
    Popup? Next();

    /// <summary>
    /// Opens the popup that is due, once nothing covers the game: a window that opened under the loading screen would
    /// play its entrance unseen. The question is asked then too, so that nothing is used up for a window not shown.
    /// </summary>
    void ShowNext();
}

public sealed class PopupResolverImpl(LoadingCover cover, params IReadOnlyList<Popup> candidates) : PopupResolver
{
    /// <summary>A queue that is only asked once the game is under way, when nothing can cover it.</summary>
    public PopupResolverImpl(params IReadOnlyList<Popup> candidates)
        : this(LoadingCover.None, candidates)
    {
    }

    public Popup? Next()
    {
        var due = candidates.Where(popup => popup.ShouldShow()).OrderByDescending(popup => popup.Priority).ToList();
        foreach (var loser in due.Skip(1))
        {
            loser.Postpone();
        }

        return due.FirstOrDefault();
    }

    public void ShowNext() => cover.WhenGone(() => Next()?.Show());
}
