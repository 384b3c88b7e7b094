using Fendral.Game.Level.Outcome;
using Fendral.Game.Objects;
using Fendral.Game.Objects.Balls;

namespace Fendral.Game.Level.Building;

/// <summary>One build of a level in progress: what each kind's assembly reads, and where it puts what it makes.</summary>
public sealed class LevelBuild(LevelRoot root, MapBuilder map, LevelServices services)
{
    private readonly List<ErasedObject> _erased = services.Properties.ErasedObjectStatusList;

    public LevelRoot Root => root;

    public LevelComposition Composition => root.Composition;

    /// <summary>The lists in which the built objects are registered.</summary>
    public MapBuilder Map => map;

    public LevelServices Services => services;

    /// <summary>Whether this build replaces an earlier attempt at the level.</summary>
    public bool IsRestart { get; init; }

    /// <summary>Every ball as the colour pots see it, spare ones included.</summary>
    public List<BallColor> BallColors { get; } = [];

    /// <summary>The moving packs with their ids, for the balls and obstacles that ride on them.</summary>
    public List<(int Id, Transform Pack)> Packs { get; } = [];

    /// <summary>Offered each authored ball once it is built, so that a big ball can take it in.</summary>
    public List<Action<BallBehaviour>> BallClaims { get; } = [];

    public IEnumerable<T> NotErased<T>(IEnumerable<T> records)
        where T : SimpleObjectState => records.Where(record => !record.IsErased(_erased));

    public IEnumerable<Transform> PacksWithId(int id) => Packs.Where(entry => entry.Id == id).Select(entry => entry.Pack);

    /// <summary>Makes a record's object and returns its kind's component, which has been given the record.</summary>
    public T Instantiate<T>(SimpleObjectState record, Transform group)
        where T : class, SimpleLevelObject
    {
        var copy = record.SceneObject.Instantiate(group, transform =>
        {
            Place(transform, record);
            var levelObject = transform.SceneObject.Get<SimpleLevelObject>()
                ?? throw RuntimeUtils.LogAndCrash($"Template \"{record.SceneObject.Name}\" does not have a valid Behaviour");
            levelObject.SetObjectState(record);
        });
        return copy.RequireComponent<T>();
    }

    /// <summary>
    /// Builds each record of a hazard kind that was not erased: its object, its rules, which the object is given and
    /// which then wake, shown to the judge and to the eraser.
    /// </summary>
    public void AddHazards<TView, THazard>(
        IEnumerable<SimpleObjectState> records, Func<TView, THazard> create, Action<TView, THazard> give)
        where TView : class, SimpleLevelObject
        where THazard : Hazard, Awakable
    {
        foreach (var record in NotErased(records))
        {
            var view = Instantiate<TView>(record, root.Other);
            var hazard = create(view);
            give(view, hazard);
            hazard.Awake();
            AddHazard(hazard);
        }
    }

    /// <summary>Shows a hazard to the judge and to the eraser.</summary>
    public void AddHazard(Hazard hazard)
    {
        map.Enemies.Add(hazard);
        map.Eraserables.AddDistinct(hazard);
        if (hazard is GameStatusLifecycle lifecycle)
        {
            map.Lifecycles.Add(lifecycle);
        }
    }

    public void AddDecoration()
    {
        foreach (var record in Composition.LevelObjectStates)
        {
            record.SceneObject.Instantiate(root.Transform, transform => Place(transform, record));
        }
    }

    private static void Place(Transform transform, SimpleObjectState record) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (record.Position, record.Rotation, record.Scale);
}
