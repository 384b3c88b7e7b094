using System.Text.Json;
using Fendral.Engine.Ports;

namespace Fendral.Playtest.Solving;

/// <summary>How one level went.</summary>
/// <param name="Error">What broke the run, if something did.</param>
public sealed record LevelResult(int Level, Verdict Verdict, int Stars = 0, string? Error = null)
{
    public bool IsWon => Verdict == Verdict.Won;

    public override string ToString() => IsWon ? $"level {Level} won stars={Stars}" : $"level {Level} lost";
}

/// <summary>Plays levels of the real list, each in a game of its own.</summary>
public sealed record LevelRun(GameSetup Setup, Strategy Strategy = Strategy.Hints, float Jitter = 0, int Set = 0)
{
    /// <summary>The longest that a player looks at a board before drawing, in seconds of game time.</summary>
    public const double MostLateStart = 3;

    /// <summary>
    /// A player starts whenever they like, so moving parts meet the hints at any phase. The seed and the level fix the
    /// moment, so that a run can be repeated and every seed tries each level at another one.
    /// </summary>
    public double LateStart(int level) => Scatter(Setup.Seed, level) * MostLateStart;

    /// <summary>
    /// A number in [0, 1) that shows no trace of its two inputs. The first draw of a seeded <see cref="Random"/> would
    /// follow neighbouring seeds almost in a line, so that one run would try only a few phases.
    /// </summary>
    private static double Scatter(int seed, int level)
    {
        var mixed = (ulong)(uint)seed << 32 | (uint)level;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return ((mixed ^ (mixed >> 31)) >> 11) / (double)(1UL << 53);
    }

    public IEnumerable<LevelResult> Play(IEnumerable<int> levels) => levels.AsParallel().AsOrdered().Select(Play);

    public LevelResult Play(int level)
    {
        try
        {
            return PlayThrough(level);
        }
        catch (Exception error) when (error is PlaytestException or FatalStopException)
        {
            return new LevelResult(level, Verdict.None, Error: $"Level {level}: {error.Message}");
        }
    }

    /// <summary>A game that starts on this level of the run's level set.</summary>
    public GameSetup SetupOf(int level)
    {
        var setup = Setup.AtLevel(level);

        // Which of the two decides depends on the kind of build.
        setup.Stored["DevelopmentPanelRadioButtonsConfigIndex"] = Set;
        return setup with { RemoteConfig = new(setup.RemoteConfig) { ["levels_type"] = $"{Set}" } };
    }

    private LevelResult PlayThrough(int level)
    {
        using var game = new GameDriver(SetupOf(level));
        var verdict = game.Play(Strategy, Jitter, LateStart(level));
        return new LevelResult(level, verdict, verdict == Verdict.Won ? SavedStars(game, level) : 0);
    }

    private static int SavedStars(GameDriver game, int level)
    {
        using var saved = JsonDocument.Parse(game.StoredString("LevelMapStars"));
        return saved.RootElement.GetProperty("levelMapStars").EnumerateArray()
            .Last(entry => entry.GetProperty("levelNumber").GetInt32() == level)
            .GetProperty("amountStars").GetInt32();
    }
}
