namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Holds the template of the object that stands for the running game-analytics service.</summary>
public sealed class GameAnalyticsTemplateHolderBehaviour : Component
{
    private const string ObjectName = "GameAnalyticsTemplateHolder";

    public required Template GameAnalyticsTemplate { get; init; }

    public static void AddToScene() => new SceneObject(ObjectName).Add(new GameAnalyticsTemplateHolderBehaviour
    {
        GameAnalyticsTemplate = new Template("GameAnalytics", root => root.KeepAcrossReloads()),
    });

    public static Template GetGameAnalyticsTemplate()
    {
        var holder = Scene.Find(ObjectName) ?? throw RuntimeUtils.LogAndCrash($"{ObjectName} SceneObject is not found");
        return holder.RequireComponent<GameAnalyticsTemplateHolderBehaviour>().GameAnalyticsTemplate;
    }
}
