/*
 * Random play, drawn from a weighted list of actions, runs until a given amount of game time has
 * passed. Each round of Play waits for a way on, performs one whim, lets a few frames go by and
 * checks the balances; logged errors surface as exceptions from the driver's own steps. The
 * choices share one generator seeded from the game's setup, so adding or moving a draw changes the
 * whole run that a seed gives. HasWayOn also records the screens it meets.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Data;
using Fendral.Game.Shell.Composition;
using Fendral.Playtest.Finishes;
using Fendral.Playtest.Solving;

namespace Fendral.Playtest;

/// <summary>Plays without a plan, and fails on a logged error, a negative balance or a screen without a way out.</summary>
public sealed class Monkey
{
    private const double WayOutPatience = 20;
    /// <summary>
    /// Mixes markup, a non-Latin letter, an emoji, a quote, a backslash and a format placeholder.
    /// The driver types it rune by rune, so the emoji arrives whole.
    /// </summary>
    private const string Typed = "aZ9 <b>Ж😀\"\\{0}";

    /// <summary>
    /// Keys of stored numbers that must not go below zero; one not yet stored reads as 0 and
    /// passes.
    /// </summary>
    private static readonly string[] Balances =
        ["Amount", "AmountHints", "AmountRubbers", "ChestRoomKeysAmount", "HintsLifeAmount", "LivesAmount", "StarsAmount"];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Action[] _whims;
    private long _frames;

    public Monkey(GameDriver game)
    {
        (_game, _random) = (game, new Random(game.Setup.Seed));
        // Frames spent inside a whim count too, and the count carries on over a relaunch because
        // the driver stays the same.
        game.FrameEnded += () => _frames++;
        (int Weight, Action Act)[] whims =
        [
            (90, TapAnything),
            (24, () => game.Click(Anywhere())),
            (24, () => game.Drag([.. Enumerable.Range(0, _random.Next(2, 6)).Select(_ => Anywhere())])),
            (16, PlayProperly),
            (10, Scribble),
            (16, () => game.Wait(3 * _random.NextDouble())),
            (6, () => game.Scroll(Anywhere(), _random.Next(-9, 10))),
            (4, () => game.Type(Typed)),
            (3, () => game.Key(Pick(Enum.GetValues<Key>()))),
            (2, () => game.Clock(TimeSpan.FromHours(_random.Next(-12, 49)))),
            (1, () => game.Relaunch()),
        ];
        // Repeating each action by its weight lets a uniform pick honour the weights: of 196
        // entries, 90 are TapAnything, about 46 percent, and one is a relaunch.
        _whims = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight))];
    }

    public SortedSet<string> ScreensReached { get; } = [];

    private static LevelRoot? Level => Scene.Find(LevelRoot.ObjectName)?.Get<LevelRoot>();

    public void Play(TimeSpan gameTime)
    {
        // Checked between rounds only, so the last round may run past the limit.
        while (_frames < gameTime.TotalSeconds * Runtime.FramesPerSecond)
        {
            _game.WaitUntil(HasWayOn, WayOutPatience, "a way out of the screen");
            Pick(_whims)();
            _game.WaitFrames(_random.Next(20));
            if (Balances.FirstOrDefault(key => _game.StoredInt(key) < 0) is { } key)
            {
                throw new PlaytestException($"\"{key}\" has fallen to {_game.StoredInt(key)}.");
            }
        }
    }

    /// <summary>
    /// Climbs to the part directly under the screens or canvas object, or to the root. A button in
    /// a panel of "Shop(Clone)" under the canvas gives "Shop".
    /// </summary>
    private static string ScreenOf(Transform part) =>
        part.Parent is null or { SceneObject.Name: GameScene.ScreensName or GameScene.CanvasName }
            ? part.SceneObject.Name.Replace("(Clone)", "")
            : ScreenOf(part.Parent);

    /// <summary>A rush and a finish end by themselves. Anything else needs a control.</summary>
    private bool HasWayOn()
    {
        // A finish counts as a way on even while it shows no control.
        string[] screens = FinishPlayer.Stage is null ? [] : ["Finish"];
        screens = [.. screens, .. _game.Screen.Controls().Select(control => ScreenOf(control.Handler.Transform))];
        ScreensReached.UnionWith(screens);
        return screens.Length > 0;
    }

    private void TapAnything()
    {
        // Without controls, as a finish may be, there is nothing to pick from, and Pick would
        // throw.
        if (_game.Screen.Controls().ToArray() is not [_, ..] controls)
        {
            return;
        }

        // An impatient player's second tap is what finds a button that pays twice.
        var control = Pick(controls);
        // One time in four it taps twice. The second tap presses at the same pixel, even if the
        // first has closed the panel.
        for (var taps = _random.Next(4) == 0 ? 2 : 1; taps > 0; taps--)
        {
            _game.Tap(control);
        }
    }

    /// <summary>Without this, the screens that only a win leads to would never be seen.</summary>
    private void PlayProperly()
    {
        if (Level is not { } level)
        {
            return;
        }

        if (level.Composition.LevelType == LevelType.CrystalRush)
        {
            new RushPlayer(_game, level).Play();
        }

        foreach (var hint in level.Composition.HintObjectStates)
        {
            // Hint points are local to the level, while the pointer works in world units.
            _game.Drag([.. hint.Points.Select(point => level.Transform.TransformPoint(point.WithZ()).XY())]);
        }

        _game.AwaitVerdict(seconds: 6);
    }

    private void Scribble()
    {
        // Starts on a node, unlike the plain random drag, and adds one to four random points.
        if (Level?.Points.Children is [_, ..] nodes)
        {
            _game.Drag([Pick(nodes).Position.XY(), .. Enumerable.Range(0, _random.Next(1, 5)).Select(_ => Anywhere())]);
        }
    }

    /// <summary>
    /// From -3 to 3 and from -5.2 to 5.2, slightly more than the board, so that its edges and just
    /// beyond are hit too.
    /// </summary>
    private Vector2 Anywhere() => new(6 * _random.NextSingle() - 3, 10.4f * _random.NextSingle() - 5.2f);

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
