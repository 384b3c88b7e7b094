using System.Text.Json;

namespace Fendral.Playtest.Solving;

/// <summary>How one level went.</summary>
public sealed record LevelResult(int Level, Verdict Verdict, int Stars)
{
    public bool IsWon => Verdict == Verdict.Won;

    public override string ToString() => IsWon ? $"level {Level} won stars={Stars}" : $"level {Level} lost";
}

/// <summary>Plays levels of the real list, each in a game of its own.</summary>
public sealed record LevelRun(GameSetup Setup, Strategy Strategy = Strategy.Hints, float Jitter = 0, int Set = 0)
{
    public IEnumerable<LevelResult> Play(IEnumerable<int> levels) => levels.AsParallel().AsOrdered().Select(Play);

    public LevelResult Play(int level)
    {
        var setup = Setup.AtLevel(level);

        // Which of the two decides depends on the kind of build.
        setup.Stored["DevelopmentPanelRadioButtonsConfigIndex"] = Set;
        using var game = new GameDriver(setup with { RemoteConfig = new(setup.RemoteConfig) { ["levels_type"] = $"{Set}" } });
        var verdict = game.Play(Strategy, Jitter);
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
