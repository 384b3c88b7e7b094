/*
 * Carries the authored content of one level from the file reader to the assemblies that build it.
 * LevelFile fills it from JSON, LevelRoot.Create reads the mirroring, and LevelAssembly's steps
 * turn the records into objects. Lists start empty, so a kind that the level does not use needs no
 * null check.
 */
namespace Fendral.Game.Level.Data;

/// <summary>One level as it was authored: its kind, and a list of records for each kind of object.</summary>
public sealed record LevelComposition
{
    public static readonly Vector3 DefaultCameraPosition = new(0, 0, -10);

    /// <summary>
    /// LevelFile sets no camera position, so a level read from a file keeps the default. BuildLevel
    /// moves the camera here on each build.
    /// </summary>
    public Vector3 CameraPosition { get; init; } = DefaultCameraPosition;

    public LevelType LevelType { get; init; }

    /// <summary>
    /// Becomes the sign of the root's scale: Vertical gives (-1, 1, 1), which flips left and right,
    /// and Diagonal flips both axes.
    /// </summary>
    public RotateLevelType RotateLevelType { get; init; }

    /// <summary>The level's own check delay in seconds; 0 leaves the default.</summary>
    public float DelayCheckGameStatus { get; init; }

    /// <summary>
    /// The paths are already smoothed by HintPath, so they hold at least 60 points, not the few
    /// that were authored.
    /// </summary>
    public IReadOnlyList<HintObjectState> HintObjectStates { get; init; } = [];

    /// <summary>Plain decoration.</summary>
    public IReadOnlyList<SimpleObjectState> LevelObjectStates { get; init; } = [];

    public IReadOnlyList<KeyObjectState> KeyObjectStates { get; init; } = [];

    public IReadOnlyList<DiamondObjectState> DiamondObjectStates { get; init; } = [];

    public IReadOnlyList<DiamondBigObjectState> DiamondBigObjectStates { get; init; } = [];

    public IReadOnlyList<PointObjectState> PointObjectStates { get; init; } = [];

    /// <summary>
    /// A ball's pack and big ball are given by id, and LevelFile fills in 0 for either one left
    /// out.
    /// </summary>
    public IReadOnlyList<BallObjectState> BallObjectStates { get; init; } = [];

    public IReadOnlyList<ObstacleObjectState> ObstacleObjectStates { get; init; } = [];

    /// <summary>
    /// LevelFile has checked that the first point is an index into the path.
    /// </summary>
    public IReadOnlyList<SawObjectState> SawObjectStates { get; init; } = [];

    public IReadOnlyList<BlackHoleObjectState> BlackHoleObjectStates { get; init; } = [];

    public IReadOnlyList<ColorantObjectState> ColorantObjectStates { get; init; } = [];

    public IReadOnlyList<IceCubeObjectState> IceCubeObjectStates { get; init; } = [];

    public IReadOnlyList<BoxingGloveObjectState> BoxingGloveObjectStates { get; init; } = [];

    public IReadOnlyList<FormConverterObjectState> FormConverterObjectStates { get; init; } = [];

    public IReadOnlyList<ElectricFrameObjectState> ElectricFrameObjectStates { get; init; } = [];

    /// <summary>
    /// Several packs may share an id, as PacksWithId returns each match.
    /// </summary>
    public IReadOnlyList<MovingPackObjectState> MovingPackObjectStates { get; init; } = [];

    public IReadOnlyList<CannonObjectState> CannonObjectStates { get; init; } = [];

    public IReadOnlyList<BigBallObjectState> BigBallObjectStates { get; init; } = [];

    public IReadOnlyList<BigBallCrusherObjectState> BigBallCrusherObjectStates { get; init; } = [];

    public IReadOnlyList<GateObjectState> GateObjectStates { get; init; } = [];

    public IReadOnlyList<BoxObjectState> BoxObjectStates { get; init; } = [];

    public IReadOnlyList<CrystalRushGeneratorObjectState> CrystalRushGeneratorObjectStates { get; init; } = [];

    public IReadOnlyList<CrystalRushBoxObjectState> CrystalRushBoxObjectStates { get; init; } = [];

    public IReadOnlyList<CounterBallsObjectState> CounterBallsObjectStates { get; init; } = [];

    public IReadOnlyList<RotateBalkObjectState> RotateBalkObjectStates { get; init; } = [];

    public IReadOnlyList<MultiplierBallsObjectState> MultiplierBallsObjectStates { get; init; } = [];
}
