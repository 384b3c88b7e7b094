using Fendral.Game.Screens.Consent;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.Loading;

/// <summary>Shows the loading screen in the first scene of a run. Its bar waits for the player's consent.</summary>
public interface GameLoadingPresenter : Awakable, LoadingCover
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
    // Only the first scene of a run shows it; the flag is set when it is shown.
    private bool _isUp = !view.Loaded;
    private Action? _whenGone;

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

        screen.SceneObject.Add(new LoadingScreenWatch()).Gone += Uncover;
        view.Loaded = true;
    }

    public void WhenGone(Action action)
    {
        if (_isUp)
        {
            _whenGone += action;
        }
        else
        {
            action();
        }
    }

    private void Uncover()
    {
        var waiting = _whenGone;
        (_isUp, _whenGone) = (false, null);
        waiting?.Invoke();
    }
}
