/*
 * Holds the lists of everything built for the current level and rebuilds the level on request. The
 * constructor makes the first build unless the scene shows the map, and BuildLevel makes later
 * ones. Each build destroys the old root, empties the lists, creates a new LevelRoot and lets
 * LevelAssembly fill the lists again through a LevelBuild.
 */
using System.Collections;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.BigBalls;
using Fendral.Game.Objects.Colorants;
using Fendral.Game.Objects.Counters;
using Fendral.Game.Objects.CrystalRush;
using Fendral.Game.Objects.Diamonds;
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Level.Building;

/// <summary>Builds the level and lists what it has built. A rebuild refills the same lists, so they may be kept.</summary>
public interface MapBuilder
{
    /// <summary>The level's root; null in a scene that shows the map.</summary>
    Transform? MapParent { get; }

    List<GameStatusLifecycle> Lifecycles { get; }

    List<PointImplView> PointImplViews { get; }

    /// <summary>The balls, and after them the hidden spare ones of the multipliers.</summary>
    List<BallView> BallViews { get; }

    List<ObstacleView> ObstacleViews { get; }

    /// <summary>
    /// LevelBuild.AddHazard lists a hazard here and in Eraserables, and also in Lifecycles if it is
    /// a GameStatusLifecycle.
    /// </summary>
    List<EnemyCollision> Enemies { get; }

    List<ColorantAction> ColorantAction { get; }

    List<BigBallView> BigBallsView { get; }

    List<Diamond> Diamonds { get; }

    List<DiamondBig> DiamondsBig { get; }

    List<CounterBalls> CountersBalls { get; }

    /// <summary>
    /// Add through AddDistinct, which crashes the game when two entries share a uuid.
    /// </summary>
    List<Eraserable> Eraserables { get; }

    List<ObjectStatus> ObjectsStatus { get; }

    List<Hint> Hints { get; }

    List<Guidable> Guidables { get; }

    CrystalRushBoxMove? CrystalRushBoxMove { get; set; }

    void BuildLevel();
}

public sealed class MapBuilderImpl : MapBuilder
{
    private readonly LevelServices _services;

    public MapBuilderImpl(LevelServices services)
    {
        _services = services;
        // The lists already exist here, since property initialisers run before the constructor
        // body. With the map shown, MapParent stays null until BuildLevel is called.
        if (!services.Properties.ShowLevelMap)
        {
            BuildLevel();
        }
    }

    public Transform? MapParent { get; private set; }

    public List<GameStatusLifecycle> Lifecycles { get; } = [];

    public List<PointImplView> PointImplViews { get; } = [];

    public List<BallView> BallViews { get; } = [];

    public List<ObstacleView> ObstacleViews { get; } = [];

    public List<EnemyCollision> Enemies { get; } = [];

    public List<ColorantAction> ColorantAction { get; } = [];

    public List<BigBallView> BigBallsView { get; } = [];

    public List<Diamond> Diamonds { get; } = [];

    public List<DiamondBig> DiamondsBig { get; } = [];

    public List<CounterBalls> CountersBalls { get; } = [];

    public List<Eraserable> Eraserables { get; } = [];

    public List<ObjectStatus> ObjectsStatus { get; } = [];

    public List<Hint> Hints { get; } = [];

    public List<Guidable> Guidables { get; } = [];

    public CrystalRushBoxMove? CrystalRushBoxMove { get; set; }

    public void BuildLevel()
    {
        var composition = _services.LevelHolder.CurrentLevelComposition;
        _services.Camera.Transform.Position = composition.CameraPosition;
        // Must be read before MapParent is replaced below: null means no level was built yet, so
        // the first build gives false and later ones true.
        var isRestart = MapParent is not null;
        RemoveLevel();
        var root = LevelRoot.Create(composition);
        MapParent = root.Transform;
        LevelAssembly.Build(new LevelBuild(root, this, _services) { IsRestart = isRestart });
    }

    private void RemoveLevel()
    {
        MapParent?.SceneObject.Destroy();
        // The lists are cleared and not replaced, because others may hold them. Left uncleared,
        // Eraserables would still have the last attempt's uuids, and AddDistinct would crash on
        // the same level. A new list belongs here too.
        IList[] lists =
        [
            Lifecycles, PointImplViews, BallViews, ObstacleViews, Enemies, ColorantAction, BigBallsView,
            Diamonds, DiamondsBig, CountersBalls, Eraserables, ObjectsStatus, Hints, Guidables,
        ];
        Array.ForEach(lists, list => list.Clear());
    }
}
