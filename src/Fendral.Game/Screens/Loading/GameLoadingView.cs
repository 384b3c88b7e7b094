namespace Fendral.Game.Screens.Loading;

/// <summary>Holds the loading screen, and remembers across scene loads that it has been shown.</summary>
public interface GameLoadingView
{
    bool Loaded { get; set; }

    Template LoadingScreen { get; }
}

public sealed class GameLoadingBehaviour : Component, GameLoadingView
{
    public const string ObjectName = "LoadingScreenReferenceHolder";

    public bool Loaded { get; set; }

    public Template LoadingScreen => LoadingScreenTemplate.Template;

    /// <summary>Hidden, so that it is woken and kept only when no earlier scene has left one.</summary>
    public static void AddTo(SceneObject managers)
    {
        var holder = managers.AddChild(ObjectName);
        holder.SetActive(false);
        holder.Tag = ObjectName;
        holder.Add(new GameLoadingBehaviour());
        holder.Add(new KeepOneSceneObjectWithTag());
    }
}
