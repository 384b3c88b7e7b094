using Fendral.Playtest;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

/// <summary>Small levels round one rope: a node at the bottom, and a loop that takes the middle of the board.</summary>
internal static class Boards
{
    public const string Node = """ "nodes": [{ "at": [0, -2.5] }] """;
    public const string Loop = """ "hints": [{ "through": [[0, -2.5], [-1.3, -0.5], [-1.3, 1.5], [1.3, 1.5], [1.3, -0.5], [0.1, -2.3]] }] """;
    public const string Inside = """{ "at": [[-0.5, 0], [0, 0.5], [0.5, 0]] }""";

    /// <param name="balls">Entries besides three red balls inside the loop.</param>
    /// <param name="more">Further fields of the level.</param>
    public static string Json(string balls = "", string more = "") =>
        $$"""{ {{Node}}, {{Loop}}, "balls": [{{Inside}}{{Joined(balls)}}]{{Joined(more)}} }""";

    public static GameDriver Start(string json, GameSetup? setup = null) => new((setup ?? new GameSetup()).OnBoard(json));

    public static void TraceHints(this GameDriver game) => new RopePlayer(game, game.AwaitBoard()).TraceHints();

    private static string Joined(string text) => text.Length == 0 ? "" : $", {text}";
}
