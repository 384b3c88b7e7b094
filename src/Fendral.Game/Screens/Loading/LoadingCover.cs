namespace Fendral.Game.Screens.Loading;

/// <summary>Whether the loading screen still covers the game, for whatever must not happen out of sight.</summary>
public interface LoadingCover
{
    /// <summary>Nothing ever covers the game.</summary>
    static readonly LoadingCover None = new Uncovered();

    /// <summary>Runs the action once the loading screen has gone, or at once when none is up in this scene.</summary>
    void WhenGone(Action action);

    private sealed class Uncovered : LoadingCover
    {
        public void WhenGone(Action action) => action();
    }
}

/// <summary>Tells when the loading screen stops covering the game: it has faded out, or been taken away.</summary>
internal sealed class LoadingScreenWatch : Component
{
    public event Action? Gone;

    // When the whole scene is taken down, nothing is left to uncover.
    protected override void OnDisable()
    {
        if (Transform.Parent?.SceneObject.IsDestroyed != true)
        {
            Gone?.Invoke();
        }
    }
}
