/*
 * Checks what finally reaches each analytics service by reading the journal that the local
 * services write. Some cases run the whole game and count its lines, while others build one plugin
 * on the running game's outside services and look at the last line. Together they pin how names,
 * types and attribution data are converted on the way. A GameDriver must be running before a
 * plugin is built, since the services come from it.
 */
using System.Text.Json.Nodes;
using Fendral.Desktop.StandIns;
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Game.Services;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Services.Analytics.Plugins;
using Fendral.Game.Shell.Composition;

namespace Fendral.Tests.Services;

/// <summary>What reaches the services from the running game, as their journal shows it.</summary>
public sealed class AnalyticsServicesTests
{
    [Fact]
    public void Two_runs_on_one_folder_report_one_first_launch_and_start_each_service_once_a_run()
    {
        using var folder = new TemporaryFolder();
        for (var run = 0; run < 2; run++)
        {
            // Disposed at the end of each pass, so the first run is over before the second opens
            // the same folder.
            using var game = new GameDriver(new() { DataFolder = folder.Path });
            // A reload within the run must not start the services again, or the session and
            // activation counts would exceed 2.
            Scene.Reload();
            game.Wait(1);
        }

        var lines = File.ReadAllLines(folder["analytics.jsonl"]);
        Assert.Equal(1, Count("product", "First Launch"));
        Assert.Equal(1, Count("app", "first_launch"));
        Assert.Equal(2, Count("game", "session_start"));
        Assert.Equal(2, Count("social", "activation"));

        // Matches the raw start of a line, so it relies on service and event being written first
        // and in this order. The closing quote and comma keep longer event names from matching.
        int Count(string service, string name) =>
            lines.Count(line => line.StartsWith($$"""{"service":"{{service}}","event":"{{name}}","""));
    }

    /// <summary>
    /// Text that reads as a number or truth value loses its quotes. A decimal comma is not
    /// accepted, and NaN stays text because JSON has no such number.
    /// </summary>
    [Theory]
    [InlineData("500", "500")]
    [InlineData("2.5", "2.5")]
    [InlineData("TRUE", "true")]
    [InlineData("1,5", "\"1,5\"")]
    [InlineData("NaN", "\"NaN\"")]
    public void The_product_service_gets_typed_properties(string text, string json)
    {
        using var game = new GameDriver();

        new ProductAnalyticsPlugin(game.Outside.ProductAnalytics, new ServiceKeys()).SetUserProperty("key", text);

        Assert.Equal($$"""{"service":"product","property":"key","value":{{json}}}""", game.Analytics[^1]);
    }

    [Fact]
    public void The_app_service_gets_normalised_names_and_text_values()
    {
        using var game = new GameDriver();
        var status = SingletonExtensions.AcquireSingletonSceneObject().TarnwickAppStatus!;
        var plugin = new AppAnalyticsPlugin(game.Outside.AppAnalytics, status);

        // The name is trimmed, put in lower case, joined with underscores and stripped of its
        // exclamation mark. Among the parameters, "Value" gains a prefix, numbers and truth values
        // become text, and null becomes "no-value".
        plugin.LogEvent(
            " Level Finished! ",
            new Dictionary<string, object?> { ["resultStars"] = 3, ["Value"] = 2.5f, ["on"] = false, ["ab"] = null });
        Assert.EndsWith(
            """
            "level_finished","parameters":{"resultstars":"3","param_value":"2.5","on":"false","ab":"no-value"}}
            """,
            game.Analytics[^1]);

        // This key has 27 characters and is cut to 24, ending in "ch", with a warning in the log.
        // The value keeps its capitals and spaces.
        plugin.SetUserProperty("A Key Of Twenty Seven Chars", "As It Is");
        Assert.EndsWith("\"a_key_of_twenty_seven_ch\",\"value\":\"As It Is\"}", game.Analytics[^1]);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("user property key name exceeds 24"));

        // An empty event name is a fatal stop and not a skipped event, unlike the overlong key
        // above.
        Assert.Throws<FatalStopException>(() => plugin.LogEvent("", new Dictionary<string, object?>()));
    }

    [Fact]
    public void Progression_names_the_level_with_three_digits()
    {
        using var game = new GameDriver();
        GameAnalyticsTemplateHolderExtensions.TryGetGameAnalyticsTemplate(out var template);

        // Level 12 is padded to "level_012".
        new GameAnalyticsPlugin(game.Outside.GameAnalytics, game.AdNetwork, template)
            .LogProgressionEvent(ProgressionStatus.Complete, 12);

        Assert.EndsWith("""{"status":"Complete","id":"level_012"}}""", game.Analytics[^1]);
    }

    /// <summary>
    /// Blank names and null or empty values are dropped one by one while the rest of the object is
    /// kept. An array or malformed text gives no properties and must not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"campaign":"spring","cost":2.5}""", "campaign", "cost")]
    [InlineData("""{"":"x"," ":"x","none":null,"empty":"","kept":1}""", "kept")]
    [InlineData("[1]")]
    [InlineData("{broken")]
    public void Only_sound_attribution_entries_become_user_properties(string json, params string[] properties)
    {
        using var game = new GameDriver();
        Scene.Reload();
        game.Wait(1);
        // Counted after the reload and a second's wait, so that start-up lines are not taken for
        // the result.
        var before = game.Analytics.Count;

        ((LocalAttribution)game.Outside.Attribution).Receiver!.OnAppOpenAttribution(json);

        // Each accepted entry writes two journal lines in a row under its name, hence the doubled
        // list.
        Assert.Equal(
            properties.SelectMany(name => new[] { name, name }),
            game.Analytics.Skip(before).Select(line => (string?)JsonNode.Parse(line)!["property"]));
    }

    [Fact]
    public void An_empty_remote_key_does_not_stop_the_game()
    {
        using var game = new GameDriver(new() { RemoteConfig = { [""] = "x" } });
        game.Wait(1);

        // A line naming another remote key shows that the configuration was still reported despite
        // the empty one.
        Assert.Contains(game.Analytics, line => line.Contains("ads_disabled"));
    }
}
