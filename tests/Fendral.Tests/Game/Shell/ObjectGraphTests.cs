/*
 * Pins down which objects the game's root registers, in which order, and which engine calls each
 * can hear. RegisteredObjects takes the list out of the running scene by reflection, and Describe
 * turns each entry into a line of text that is compared with the table Registered. A GameDriver
 * must therefore be alive when the list is read. A second test starts the game on a players'
 * manifest and looks only at the panel's place and the length of the list.
 */
using System.Reflection;
using Fendral.Engine;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Composition;

namespace Fendral.Tests.Game.Shell;

public sealed class ObjectGraphTests
{
    /// <summary>
    /// The order here is the order in which Describe names the interfaces, so the lines in
    /// Registered must follow it: "Awakable Updatable OnApplicationFocus", not the order in which a
    /// class declares them. An interface left out here would go unnoticed in the comparison.
    /// </summary>
    private static readonly Type[] Lifecycles =
    [
        typeof(Awakable), typeof(Startable), typeof(Updatable), typeof(FixedUpdatable), typeof(Enablable),
        typeof(Disablable), typeof(OnDestroyable), typeof(OnApplicationFocus), typeof(OnApplicationPause),
        typeof(OnApplicationQuit), typeof(DevPanelAwakable), typeof(DevPanelStartable), typeof(DevPanelUpdatable),
    ];

    /// <summary>Who hears the engine's calls, and in which order. Only those before the 27th see a first run.</summary>
    private static readonly string[] Registered =
    [
        "NetworkStatusImpl Awakable OnDestroyable",
        "AdNetworkConversionValue Startable",
        "ScreensNetworkImpl Awakable OnDestroyable",
        "RemoteConfigUserPropertySenderImpl Awakable OnDestroyable",
        "RemoteConfigImplementation Awakable OnDestroyable",
        "TarnwickAppStatusImpl Awakable",
        "MediationPackageAdsPlugin OnApplicationPause",
        "FendralAdsManagerImpl Startable OnDestroyable",
        "AttributionPluginConversionDataSender Awakable OnDestroyable",
        "DevelopmentPanelImplementation DevPanelAwakable DevPanelStartable DevPanelUpdatable",
        "GameLaunchImpl Awakable",
        "GameLoadingPresenterImpl Awakable",
        "GameManagerImpl Awakable",
        "GameAnalyticsPlugin Startable",
        "LevelMapGuideImpl Awakable",
        "MapBuilderImpl",
        "GameStatusImpl Awakable",
        "StarsPresenterImpl Awakable",
        "IqCountPresenterImpl Awakable",
        "IqCountImpl Awakable Updatable",
        "BackgroundThemeImpl Awakable",
        "ErasingRubberImpl Awakable",
        "ErasingRubberEventsControllerImpl Awakable",
        "HintEventsControllerImpl Awakable",
        "HintControllerImpl Awakable",
        "GDPRScreenEventsControllerImpl Awakable",
        "GamePropertiesImpl Awakable",
        "RestartButtonsPresenterImpl Awakable",
        "GameGuideControllerImpl Awakable",
        "LevelMapScreenImpl Awakable",
        "GetLivesEventsControllerImpl Awakable",
        "GetLivesImpl Awakable",
        "LevelMapBuilderImpl Awakable",
        "CustomStartScreenImpl Startable",
        "LevelMapImpl Awakable",
        "LifeSystemImpl Awakable",
        "LifeCooldownTimerImpl Awakable Updatable OnApplicationFocus OnApplicationPause",
        "ShopDemoSceneImpl Disablable",
        "GameHapticImpl",
        "CustomGameScreenImpl Awakable",
        "FinalStarsControllerImpl",
        "AudioPlayerImpl",
        "FinishBuilderImpl Awakable",
        "GameDeltaTimeImpl Awakable",
        "StoreRateUs Awakable",
    ];

    [Fact]
    public void TheRootRegistersItsObjectsInTheirFixedOrder()
    {
        // A Release build ships a players' manifest; without one the game is a developers' build in either configuration.
        var setup = new GameSetup();
        // Null stands for an absent asset and has to be set before the driver starts the game,
        // because the root chooses its panel while the scene is built.
        setup.Assets["build-manifest.json"] = null;
        using var game = new GameDriver(setup);
        // The sequences are compared entry by entry, so an added, missing or swapped object fails
        // the test, and so does a class that gains or loses one of the interfaces.
        Assert.Equal(Registered, RegisteredObjects().Select(Describe));
    }

    [Fact]
    public void APlayersBuildRegistersAnEmptyPanelInThePanelsPlace()
    {
        var setup = new GameSetup();
        setup.Assets["build-manifest.json"] = """{ "cloudBuildTargetName": "desktop-distribution" }""";
        using var game = new GameDriver(setup);

        var registered = RegisteredObjects();
        // The same length shows that the empty panel replaces the real one instead of being added
        // or left out, which would shift everything behind it.
        Assert.Equal(Registered.Length, registered.Count);
        Assert.Equal(
            "FakeDevelopmentPanel DevPanelAwakable DevPanelStartable DevPanelUpdatable", Describe(registered[9]));
    }

    /// <summary>
    /// Also used by LeavingTests to reach the level's services. Single throws unless the scene
    /// holds exactly one GraphBehaviour.
    /// </summary>
    internal static List<object> RegisteredObjects()
    {
        // The property is not public and is looked up by name, so renaming it or making it public
        // still compiles but leaves null here.
        var objects = typeof(BaseGraphBehaviour).GetProperty("Objects", BindingFlags.NonPublic | BindingFlags.Instance);
        return (List<object>)objects!.GetValue(Scene.FindAll<GraphBehaviour>().Single())!;
    }

    /// <summary>
    /// Gives the type's name followed by the interfaces it implements, inherited ones included, as
    /// in "IqCountImpl Awakable Updatable". An object with none of them, such as MapBuilderImpl, is
    /// its name alone.
    /// </summary>
    private static string Describe(object registered) => string.Join(' ', [
        registered.GetType().Name,
        .. Lifecycles.Where(type => type.IsInstanceOfType(registered)).Select(type => type.Name),
    ]);
}
