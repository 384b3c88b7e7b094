namespace Fendral.Game.Shell;

/// <summary>Every change of level stores the new state and then rebuilds the scene from it.</summary>
public interface FendralScene
{
    /// <summary>Returns at once; the scene is replaced at the end of the frame.</summary>
    void Reload();
}

public sealed class FendralSceneImpl : FendralScene
{
    public void Reload() => Scene.Reload();
}
