using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns.Analytics;

/// <summary>Stands in for the social network. It is ready at once and never covers the game.</summary>
public sealed class LocalSocial(Action<string> writeLine) : SocialSdk
{
    private readonly AnalyticsJournal _journal = new("social", writeLine);

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameVisibilityChanged)
    {
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => _journal.Event("activation", new Dictionary<string, object?>());
}
