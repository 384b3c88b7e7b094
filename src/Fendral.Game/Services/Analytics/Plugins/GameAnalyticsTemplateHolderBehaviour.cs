namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Holds the template of the object that stands for the running game-analytics service.</summary>
public interface GameAnalyticsTemplateHolder
{
    Template GameAnalyticsTemplate { get; set; }
}

/// <summary>The scene's holder of the game-analytics template.</summary>
public sealed class GameAnalyticsTemplateHolderBehaviour : Component, GameAnalyticsTemplateHolder
{
    public const string ObjectName = "GameAnalyticsTemplateHolder";

    public required Template GameAnalyticsTemplate { get; set; }

    public static void AddToScene() => new SceneObject(ObjectName).Add(new GameAnalyticsTemplateHolderBehaviour
    {
        GameAnalyticsTemplate = new Template("GameAnalytics", root => root.KeepAcrossReloads()),
    });
}

/// <summary>Finds the game-analytics template in the scene.</summary>
public static class GameAnalyticsTemplateHolderExtensions
{
    /// <summary>A scene without the holder stops the game, so whenever this returns, it returns true.</summary>
    public static bool TryGetGameAnalyticsTemplate(out Template template)
    {
        var holder = Scene.Find(GameAnalyticsTemplateHolderBehaviour.ObjectName)
            ?? throw RuntimeUtils.LogAndCrash($"{GameAnalyticsTemplateHolderBehaviour.ObjectName} SceneObject is not found");
        template = holder.RequireComponent<GameAnalyticsTemplateHolder>().GameAnalyticsTemplate;
        return true;
    }
}
