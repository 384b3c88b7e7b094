namespace Fendral.Game.Screens.Loading;

/// <summary>Finds the loading screen's holder: the one left by an earlier scene, or else this scene's own.</summary>
public interface GameLoadingViewProvider
{
    GameLoadingView GameLoadingView { get; }
}

public sealed class GameLoadingViewProviderImpl : GameLoadingViewProvider
{
    public GameLoadingViewProviderImpl()
    {
        var holder = Scene.Find(GameLoadingBehaviour.ObjectName)
            ?? ManagersSceneObjectUtils.FindManagersSceneObject(GameLoadingBehaviour.ObjectName);
        GameLoadingView = holder.Get<GameLoadingView>()
            ?? throw RuntimeUtils.LogAndCrash("GameLoadingView is not found");
    }

    public GameLoadingView GameLoadingView { get; }
}
