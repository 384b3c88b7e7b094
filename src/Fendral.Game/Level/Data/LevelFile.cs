/*
 * Turns a level's JSON text into a LevelComposition. Load parses the text and hands the root to
 * ReadLevel, which reads each kind of object through Kind. Kind asks Placements for the fields
 * that kinds have in common, such as template, angle, scale and position, and then calls the
 * kind's own reader once for each position. Faults travel up as LevelFormatException to Load,
 * which adds the file's path and stops the game.
 */
using System.Text.Json;

namespace Fendral.Game.Level.Data;

/// <summary>Reads a level's JSON file. The format is described in docs/levels.md; every default is here.</summary>
/// <param name="templates">The templates that a file may name.</param>
public sealed class LevelFile(IEnumerable<Template> templates)
{
    /// <summary>
    /// Keyed by exact, case-sensitive name. Two templates with one name make ToDictionary throw as
    /// the reader is created.
    /// </summary>
    private readonly Dictionary<string, Template> _templates = templates.ToDictionary(template => template.Name);

    /// <summary>A file that is missing or cannot be used stops the game, naming the file and the field.</summary>
    public LevelComposition Load(string path)
    {
        try
        {
            // The document is disposed on return, so the composition must hold plain values and
            // finished arrays. A lazy sequence over JSON elements would fail when it was read
            // later.
            using var json = JsonDocument.Parse(Device.Assets.ReadText(path) ?? "");
            return LevelFields.Read(json.RootElement, "", ReadLevel);
        }
        catch (Exception error) when (error is JsonException or LevelFormatException)
        {
            throw RuntimeUtils.LogAndCrash($"Level \"{path}\" is broken: {error.Message}");
        }
    }

    /// <summary>
    /// Shared by nodes, balls, hints, big balls and pots, so a change of this default reaches all
    /// of them.
    /// </summary>
    private static ObjectColor ColorOf(LevelFields fields) => fields.Choice<ObjectColor>("color", ObjectColor.Red);

    private static EmojiType EmojiOf(LevelFields fields) => fields.Choice<EmojiType>("emoji", EmojiType.None);

    /// <summary>Long and bonus levels are names only: nothing in the game can show them.</summary>
    private static LevelType PlayableType(LevelFields level) => level.Choice<LevelType>("type", LevelType.SimpleLevel) switch
    {
        LevelType.LongLevel or LevelType.BonusLevel => throw level.Fault("type", "is not a kind of level that can be played"),
        var type => type,
    };

    private static HintObjectState ReadHint(LevelFields fields)
    {
        // "through" has no fallback, so a hint without it is refused. The count is checked before
        // smoothing, which always gives 60 points or more: a smoothed length of 3 at a spacing of
        // 0.12 would give 25, and is raised to 60.
        var through = fields.Points("through");
        return through.Length < HintPath.FewestControlPoints
            ? throw fields.Fault("through", $"needs at least {HintPath.FewestControlPoints} points")
            : new HintObjectState(HintPath.Smooth(through), ColorOf(fields), fields.Optional("cue", cue =>
                new ReleaseCue(cue.Text("watch"), cue.Pair("at"), cue.Number("delay", 0))));
    }

    /// <summary>
    /// A saw without a path gets the single point (0, 0), which leaves 0 as its only valid
    /// firstPoint. On a path of three points 0 to 2 are valid, and 3 is refused here, before an
    /// index outside the path gets into the record.
    /// </summary>
    private static SawObjectState ReadSaw(SimpleObjectState at, LevelFields fields)
    {
        var path = fields.Points("path", [Vector2.Zero]);
        var firstPoint = fields.Integer("firstPoint", 0);
        return firstPoint < 0 || firstPoint >= path.Length
            ? throw fields.Fault("firstPoint", "is not a point of the path")
            : new SawObjectState(at, path, firstPoint, fields.Number("speed", 0.04f), fields.Number("wait", 0.5f));
    }

    /// <summary>
    /// Each kind is tied here to its field name, its default template and its own fields. A kind
    /// left out would make its field unknown, and files that use it would be refused. Fields
    /// without a fallback must be written, such as the trajectory of a rush generator, the id of a
    /// big ball, and the path and id of a pack. Decoration has no default template, so each entry
    /// must name one. A black hole's size limits follow its own scale: with an X scale of 2 they
    /// default to 2.2 and 1.8.
    /// </summary>
    private LevelComposition ReadLevel(LevelFields level) => new()
    {
        LevelType = PlayableType(level),
        RotateLevelType = level.Choice<RotateLevelType>("mirror", RotateLevelType.None),
        DelayCheckGameStatus = level.Number("checkDelay", 0),
        HintObjectStates = level.List("hints", ReadHint),
        LevelObjectStates = Kind(level, "decoration", template: null, (at, _) => at),
        PointObjectStates = Kind<PointObjectState>(level, "nodes", "PointTemplate", (at, f) => new(at, ColorOf(f), EmojiOf(f))),
        BallObjectStates = Kind<BallObjectState>(level, "balls", "BallTemplate", (at, f) => new(
            at, ColorOf(f), f.Choice<ObjectForm>("form", ObjectForm.Ball), f.Integer("pack", 0), f.Integer("bigBall", 0), EmojiOf(f))),
        ObstacleObjectStates = Kind<ObstacleObjectState>(level, "obstacles", "ObstacleBlockTemplate", (at, f) => new(
            at, f.Integer("pack", 0))),

        KeyObjectStates = Kind<KeyObjectState>(level, "keys", "KeyTemplate", (at, _) => new(at)),
        DiamondObjectStates = Kind<DiamondObjectState>(level, "diamonds", "DiamondTemplate", (at, _) => new(at)),
        DiamondBigObjectStates = Kind<DiamondBigObjectState>(level, "bigDiamonds", "DiamondBigTemplate", (at, f) => new(
            at, f.Integer("count", 8), TemplateOf(f, "diamond", "DiamondTemplate"))),
        CrystalRushGeneratorObjectStates = Kind<CrystalRushGeneratorObjectState>(
            level, "rushGenerators", "CrystalRushGeneratorTemplate", (at, f) => new(
                at, TemplateOf(f, "diamond", "RushDiamondTemplate"), f.Choice<TrajectoryType>("trajectory"))),
        CrystalRushBoxObjectStates = Kind<CrystalRushBoxObjectState>(
            level, "rushBoxes", "CrystalRushBoxTemplate", (at, _) => new(at)),

        BigBallObjectStates = Kind<BigBallObjectState>(level, "bigBalls", "BigBallTemplate", (at, f) => new(
            at, ColorOf(f), f.Number("multiplierScale", 1), f.Integer("id"))),
        BigBallCrusherObjectStates = Kind<BigBallCrusherObjectState>(
            level, "crushers", "BigBallCrusherTemplate", (at, _) => new(at)),
        MultiplierBallsObjectStates = Kind<MultiplierBallsObjectState>(
            level, "multipliers", "MultiplierBallsTemplate", (at, f) => new(at, f.Integer("multiplier", 2))),
        ColorantObjectStates = Kind<ColorantObjectState>(level, "pots", "ColorantTemplate", (at, f) => new(at, ColorOf(f))),
        FormConverterObjectStates = Kind<FormConverterObjectState>(
            level, "converters", "FormConverterTemplate", (at, f) => new(
                at, f.Choice<ConversionResultForm>("result", ConversionResultForm.Ball))),
        CounterBallsObjectStates = Kind<CounterBallsObjectState>(level, "counters", "CounterBallsTemplate", (at, f) => new(
            at, f.Integer("red", 0), f.Integer("blue", 0), f.Integer("yellow", 0))),

        BoxObjectStates = Kind<BoxObjectState>(level, "boxes", "BoxTemplate", (at, f) => new(at, f.Flag("opensLeft"))),
        GateObjectStates = Kind<GateObjectState>(level, "gates", "GateTemplate", (at, f) => new(
            at, TemplateOf(f, "half", "HalfGateTemplate"), f.Number("wait", 2))),
        MovingPackObjectStates = Kind<MovingPackObjectState>(level, "packs", "MovingPackTemplate", (at, f) => new(
            at, f.Number("speed", 2), f.Number("wait", 0.5f), f.Points("path"), f.Integer("id"))),
        BoxingGloveObjectStates = Kind<BoxingGloveObjectState>(level, "gloves", "BoxingGloveTemplate", (at, f) => new(
            at, f.Number("speed", 1))),

        SawObjectStates = Kind<SawObjectState>(level, "saws", "SawTemplate", ReadSaw),
        RotateBalkObjectStates = Kind<RotateBalkObjectState>(level, "balks", "RotateBalkTemplate", (at, f) => new(
            at, f.Number("speed", 1))),
        BlackHoleObjectStates = Kind<BlackHoleObjectState>(level, "blackHoles", "BlackHoleTemplate", (at, f) => new(
            at, f.Number("speed", 0.004f), f.Number("maxScale", at.Scale.X * 1.1f), f.Number("minScale", at.Scale.X * 0.9f))),
        IceCubeObjectStates = Kind<IceCubeObjectState>(level, "iceCubes", "IceCubeTemplate", (at, f) => new(
            at, f.Number("speed", 1))),
        ElectricFrameObjectStates = Kind<ElectricFrameObjectState>(level, "frames", "ElectricFrameTemplate", (at, _) => new(at)),
        CannonObjectStates = Kind<CannonObjectState>(level, "cannons", "CannonTemplate", (at, f) => new(
            at, TemplateOf(f, "shell", "ArrowTemplate"), f.Number("period", 3), f.Number("speed", 1), f.Number("wait", 0.5f),
            f.Points("path", []))),
    };

    /// <summary>An entry whose "at" lists several points stands for one record at each.</summary>
    private T[] Kind<T>(LevelFields level, string name, string? template, Func<SimpleObjectState, LevelFields, T> read) =>
        [.. level.List(name, entry => Placements(entry, template).Select(at => read(at, entry)).ToArray()).SelectMany(all => all)];

    /// <summary>
    /// Reads the common fields at once, while only the records themselves are made lazily. Kind
    /// therefore calls ToArray inside the callback: without it the kind's reader would run after
    /// LevelFields.Read had checked for leftovers, and fields such as "color" would be refused as
    /// unknown. There is always at least one point, so that reader runs at least once and asks for
    /// its fields.
    /// </summary>
    private IEnumerable<SimpleObjectState> Placements(LevelFields entry, string? defaultTemplate)
    {
        var template = TemplateOf(entry, "template", defaultTemplate);
        var rotation = Angles.AboutZ(entry.Number("angle", 0));
        // One number scales X and Y alike, and Z stays 1.
        var scale = entry.Pair("scale", Vector2.One).WithZ(1);
        var uuid = entry.Text("uuid", "");
        var points = entry.Points("at", [Vector2.Zero]);
        // Several points share one entry, so each record gets its own uuid: "gem" at two points
        // becomes "gem-1" and "gem-2", while a single point keeps "gem". With one uuid for both,
        // AddDistinct would stop the game for erasable objects.
        return points.Select((point, index) => new SimpleObjectState(
            template, point.WithZ(), rotation, scale, points.Length == 1 ? uuid : $"{uuid}-{index + 1}"));
    }

    /// <summary>
    /// Two faults are possible: with no name in the file and no fallback, Text reports the field as
    /// missing, while a name that is not in the dictionary is reported as no known template.
    /// </summary>
    private Template TemplateOf(LevelFields fields, string name, string? fallback) =>
        _templates.GetValueOrDefault(fields.Text(name, fallback)) ?? throw fields.Fault(name, "names no known template");
}
