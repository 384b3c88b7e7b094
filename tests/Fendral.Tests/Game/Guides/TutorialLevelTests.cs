/*
 * Loads all campaign files and checks them as data, without playing them. Holds and Firsts map a
 * level's number to a condition on its content: the first says what a tutorial needs on its level,
 * the second what no lower level may contain. The first test applies both to the files in their
 * own order. The second reads the table of the other order and compares, through FirstPlaces and
 * KindsOf, where each kind of thing is first met.
 */
using System.Collections;
using System.Text.Json;
using Fendral.Desktop.Files;
using Fendral.Engine;
using Fendral.Game.Level;
using Fendral.Game.Level.Data;
using Fendral.Game.Objects;
using Fendral.Playtest;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Guides;

/// <summary>The files of the tutorials' levels, which must hold what their tutorials show and point at, in both sets.</summary>
public class TutorialLevelTests
{
    /// <summary>
    /// These three spots are compared to within 0.01, so moving the object in its level file means
    /// changing the spot here too.
    /// </summary>
    private static readonly Vector2 Pot = new(0, 2.7f);
    private static readonly Vector2 Converter = new(0, -0.8f);
    private static readonly Vector2 Crusher = new(-0.5f, 0);

    /// <summary>
    /// The key must be the lowest level that meets its condition: if level 38 held a colorant, the
    /// minimum would be 38 and the entry for 41 would fail.
    /// </summary>
    private static readonly Dictionary<int, Func<LevelComposition, bool>> Firsts = new()
    {
        [41] = level => level.ColorantObjectStates.Count > 0,
        [52] = level => level.BallObjectStates.Any(ball => ball.Form == ObjectForm.Cube),
        [55] = level => level.BallObjectStates.Any(ball => ball.Form == ObjectForm.Triangle),
        [113] = level => level.BigBallObjectStates.Count > 0,
        [135] = level => level.BoxObjectStates.Count > 0,
        [146] = level => level.LevelType == LevelType.CounterBallsLevel,
    };

    /// <summary>
    /// The keys also serve as the list of tutorial levels that must keep their place in the second
    /// set.
    /// </summary>
    private static readonly Dictionary<int, Func<LevelComposition, bool>> Holds = new()
    {
        [1] = level => level.PointObjectStates.Count == 1,
        [8] = level => level.PointObjectStates.DistinctBy(node => node.Color).Count() == 2 && level.HintObjectStates.Count > 1,
        [11] = level => level.ObstacleObjectStates.Any(obstacle => obstacle.Uuid.Length > 0),
        [41] = level => level.ColorantObjectStates.Any(pot => IsAt(pot, Pot)),
        [52] = level => level.FormConverterObjectStates is [var converter] && IsAt(converter, Converter),
        [55] = level => level.FormConverterObjectStates.Count == 2,
        [113] = level => level.BigBallCrusherObjectStates.Any(crusher => IsAt(crusher, Crusher)),
        [135] = level => level.PointObjectStates.Count == 2,
        [146] = level => level.CounterBallsObjectStates is [var counter]
            && counter.NeedAmountRedBalls + counter.NeedAmountBlueBalls + counter.NeedAmountYellowBalls
                < level.BallObjectStates.Count
            && level.PointObjectStates.CountBy(node => node.Color).All(colour => colour.Value == 1),
    };

    [Fact]
    public void Every_tutorial_level_is_unmirrored_and_holds_its_lesson_which_no_earlier_level_gives_away()
    {
        using var game = new GameDriver();
        var reader = new LevelFile(LevelTemplates.All);
        // Splitting "levels/041-name.json" at the slash and the hyphen leaves "041" second, which
        // parses to 41. Two files with one number would make ToDictionary throw.
        var levels = Campaign.Files.ToDictionary(file => int.Parse(file.Split('/', '-')[1]), reader.Load);

        Assert.All(Holds, lesson =>
        {
            var level = levels[lesson.Key];
            Assert.True(lesson.Value(level), $"Level {lesson.Key} lacks its lesson.");
            Assert.Equal(RotateLevelType.None, level.RotateLevelType);
            Assert.NotEmpty(level.HintObjectStates);
        });
        Assert.All(Firsts, first => Assert.Equal(
            first.Key, levels.Where(level => first.Value(level.Value)).Min(level => level.Key)));
    }

    [Fact]
    public void The_second_set_reorders_the_same_files_round_the_tutorials_and_uses_no_kind_before_the_first_set_does()
    {
        using var game = new GameDriver();
        var reader = new LevelFile(LevelTemplates.All);
        var levels = Campaign.Files.ToDictionary(file => int.Parse(file.Split('/', '-')[1]), reader.Load);
        var first = levels.Keys.Order().ToList();
        // Each entry is the number of the level file played at that place.
        var second = JsonSerializer.Deserialize<int[]>(AssetFolder.Shipped.ReadText(LevelHolderBehaviour.SecondSetTable)!)!;

        // Sorted equality means that no level is missing, added or repeated, so the lookups by
        // number and by kind below find their entries.
        Assert.Equal(first, second.Order());
        // Places count from 0: if the numbers run on from 1, level 41 lies at index 40, and the
        // second set must have 41 there as well.
        Assert.All(Holds.Keys, tutorial => Assert.Equal(tutorial, second[first.IndexOf(tutorial)]));
        var introduced = FirstPlaces(first, levels);
        // A kind may come later in the second set than in the first, or at the same place, but not
        // sooner. The message adds 1 to turn indexes into places counted from 1.
        Assert.All(FirstPlaces(second, levels), kind => Assert.True(
            kind.Value >= introduced[kind.Key],
            $"{kind.Key} first comes at place {kind.Value + 1} of the second set, but {introduced[kind.Key] + 1} of the first."));
    }

    /// <summary>Where in an order each kind of object, ball form, node colour, shell and level type is first met.</summary>
    private static Dictionary<string, int> FirstPlaces(IReadOnlyList<int> order, Dictionary<int, LevelComposition> levels) => order
        .Index()
        .SelectMany(entry => KindsOf(levels[entry.Item]).Select(kind => (Kind: kind, Place: entry.Index)))
        .GroupBy(use => use.Kind, use => use.Place)
        .ToDictionary(uses => uses.Key, uses => uses.Min());

    /// <summary>
    /// Names each kind that a level uses. Reflection takes in each collection property that is not
    /// empty, so a new one counts without a change here. A level with a cube yields both
    /// "BallObjectStates" and "Cube"; repeated names do no harm, as FirstPlaces keeps the lowest
    /// place.
    /// </summary>
    private static IEnumerable<string> KindsOf(LevelComposition level) =>
    [
        .. typeof(LevelComposition).GetProperties()
            .Where(list => list.GetValue(level) is ICollection { Count: > 0 })
            .Select(list => list.Name),
        .. level.BallObjectStates.Select(ball => $"{ball.Form}"),
        .. level.PointObjectStates.Select(node => $"{node.Color} node"),
        .. level.CannonObjectStates.Select(cannon => cannon.ShellTemplate.Name),
        $"{level.LevelType}",
    ];

    /// <summary>
    /// Compares in the plane only, as depth does not matter to where a tutorial points.
    /// </summary>
    private static bool IsAt(SimpleObjectState state, Vector2 spot) => Vector2.Distance(state.Position.XY(), spot) < 0.01f;
}
