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
    Popup? Next();
}

public sealed class PopupResolverImpl(params IReadOnlyList<Popup> candidates) : PopupResolver
{
    public Popup? Next()
    {
        var due = candidates.Where(popup => popup.ShouldShow()).OrderByDescending(popup => popup.Priority).ToList();
        foreach (var loser in due.Skip(1))
        {
            loser.Postpone();
        }

        return due.FirstOrDefault();
    }
}
