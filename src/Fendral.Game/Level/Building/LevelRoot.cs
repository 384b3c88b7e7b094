namespace Fendral.Game.Level.Building;

/// <summary>The object that one attempt at a level hangs from, with a group for each family of objects.</summary>
public sealed class LevelRoot : Component
{
    public const string ObjectName = "Map";

    private LevelRoot(SceneObject root, LevelComposition composition)
    {
        Composition = composition;
        Hints = root.AddChild("HintsParent").Transform;
        Points = root.AddChild("PointsParent").Transform;
        Balls = root.AddChild("BallsParent").Transform;
        Obstacles = root.AddChild("ObstaclesParent").Transform;
        Other = root.AddChild("OtherLevelObjectsParent").Transform;
        Diamonds = root.AddChild("DiamondsParent").Transform;
        CrystalRush = root.AddChild("CrystalRushParent").Transform;
    }

    public LevelComposition Composition { get; }

    public Transform Hints { get; }

    public Transform Points { get; }

    public Transform Balls { get; }

    public Transform Obstacles { get; }

    public Transform Other { get; }

    public Transform Diamonds { get; }

    public Transform CrystalRush { get; }

    /// <summary>The root is mirrored as the composition asks, and so is everything that is built under it.</summary>
    public static LevelRoot Create(LevelComposition composition)
    {
        var root = new SceneObject(ObjectName);
        root.Transform.LocalScale = composition.RotateLevelType switch
        {
            RotateLevelType.None => Vector3.One,
            RotateLevelType.Vertical => new Vector3(-1, 1, 1),
            RotateLevelType.Horizontal => new Vector3(1, -1, 1),
            RotateLevelType.Diagonal => new Vector3(-1, -1, 1),
            var unknown => throw RuntimeUtils.LogAndCrash($"Unknown type of rotate level: {unknown}"),
        };
        return root.Add(new LevelRoot(root, composition));
    }
}
