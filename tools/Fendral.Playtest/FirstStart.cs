using Fendral.Engine;
using Fendral.Game.Screens.Loading;

namespace Fendral.Playtest;

/// <summary>The way through what stands between a launch and the game.</summary>
public static class FirstStart
{
    /// <summary>The loading screen, while it is up.</summary>
    public static SceneObject? LoadingScreen => Scene.Find(LoadingScreenTemplate.Name + "(Clone)");

    /// <summary>Gives consent if it is asked for, and waits until the loading screen has gone.</summary>
    public static GameDriver PassFirstStart(this GameDriver game)
    {
        game.WaitUntil(() => LoadingScreen is null || game.CanTap("ButtonPlay"));
        if (LoadingScreen is not null)
        {
            game.Tap("ButtonPlay");
            game.WaitUntil(() => LoadingScreen is null);
        }

        return game;
    }
}
