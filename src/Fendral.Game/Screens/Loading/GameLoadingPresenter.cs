using Fendral.Game.Screens.Consent;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Loading;

/// <summary>Shows the loading screen in the first scene of a run. Its bar waits for the player's consent.</summary>
public interface GameLoadingPresenter : Awakable
{
    /// <summary>Raised when the bar is full, as the screen begins to fade.</summary>
    event Action? OnLoaded;

    bool IsLoaded { get; }
}

public sealed class GameLoadingPresenterImpl(
    GameLoadingView view,
    Transform screens,
    ScreenProperties properties,
    GDPRScreenEventsController consent,
    OtherEvents analytics) : GameLoadingPresenter
{
    public event Action? OnLoaded;

    public bool IsLoaded => view.Loaded;

    public void Awake()
    {
        if (view.Loaded)
        {
            return;
        }

        var screen = view.LoadingScreen.Instantiate(screens).Transform;
        screen.RequireChildAndComponent<FakeLoading>(LoadingScreenTemplate.BarName).LoadEvent += () => OnLoaded?.Invoke();
        var signed = screen.RequireChildAndComponent<ScreenStateReader>(LoadingScreenTemplate.SignedPreset);
        if (properties.IsSignGDPR)
        {
            signed.Show();
        }
        else
        {
            screen.RequireChildAndComponent<ScreenStateReader>(LoadingScreenTemplate.NotSignedPreset).Show();
            consent.ConsentWasSigned += signed.Show;
            analytics.ConsentWindowShown();
        }

        view.Loaded = true;
    }
}
