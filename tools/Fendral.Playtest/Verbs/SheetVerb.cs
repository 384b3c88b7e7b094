/*
 * Renders one picture per level and tiles them into a single PNG. Each level gets its own game,
 * which is brought to the wanted moment and reduced to a list of draw commands; one window, shared
 * by the whole sheet, turns these into pictures. Errors the window logs are raised only after the
 * file is written, so the sheet is there to look at.
 */
using Fendral.Desktop.Files;
using Fendral.Desktop.Windowing;
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Playtest.Solving;
using Fendral.Playtest.StandIns;
using SkiaSharp;

namespace Fendral.Playtest.Verbs;

/// <summary>Draws levels side by side: with their hint lines, or as they stand some seconds after those are traced.</summary>
internal static class SheetVerb
{
    public const string Usage = $"FILE.png {LevelChoice.Usage} [--set 0|1] [--played SECONDS [--jitter UNITS]]";

    private const int Width = 270;
    private const int Height = 480;
    private const int MostColumns = 7;

    public static void Run(Arguments arguments, GameSetup setup)
    {
        var levels = LevelChoice.Read(arguments);
        var played = arguments.Number<float>("--played");
        var jitter = arguments.Number<float>("--jitter") ?? 0;
        var run = new LevelRun(setup, Jitter: jitter, Set: LevelChoice.ReadSet(arguments));
        var path = arguments.Operand("FILE.png");
        arguments.End();
        if (!GameWindow.HasDisplay)
        {
            throw new PlaytestException(GameWindow.NoDisplayMessage);
        }

        var log = new RecordingLog();
        var columns = Math.Min(levels.Length, MostColumns);
        using var window = new GameWindow(AssetFolder.Shipped, log, (Width, Height));
        // The division rounds the rows up: 9 levels take 7 columns and (9 + 6) / 7 = 2 rows, which
        // makes 1890 by 960 pixels.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * Width, (levels.Length + columns - 1) / columns * Height));
        foreach (var (place, level) in levels.Index())
        {
            var frame = Draw(run.SetupOf(level), played, jitter, run.LateStart(level));
            // Added after the level's own commands, so that it comes last in the list.
            frame.Add(Caption(level, run.Set), Screen.Bounds);
            using var picture = window.Capture(frame);
            // Cells fill row by row: place 8 of 7 columns lands in column 1, row 1, at (270, 480).
            // The 2 pixels taken off leave a gap between neighbours.
            var cell = SKRect.Create(place % columns * Width, place / columns * Height, Width - 2, Height - 2);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var image = sheet.Snapshot();
        File.WriteAllBytes(path, image.Encode().ToArray());
        if (log.Errors.FirstOrDefault() is { } error)
        {
            throw new PlaytestException(error);
        }
    }

    /// <summary>
    /// Rush levels are captioned by number, padded to three digits, so level 7 reads "007 rush".
    /// </summary>
    private static TextCommand Caption(int level, int set) => new(
        Campaign.IsRush(level) ? $"{level:000} rush" : Path.GetFileNameWithoutExtension(Campaign.FileOf(level, set)),
        Font.Heavy,
        Size: 64,
        Matrix3x2.CreateTranslation(30, 1700),
        Color.White,
        new TextOutline(Color.Black, Width: 0.1f));

    /// <param name="lateStart">Taken only with a jitter, so that the sheet shows what <c>levels</c> plays with it.</param>
    private static DrawList Draw(GameSetup setup, float? played, float jitter, double lateStart)
    {
        using var game = new GameDriver(setup);
        var level = game.AwaitBoard();
        // Only a missing option skips the tracing; 0 seconds still traces the hints and draws
        // straight after.
        if (played is { } seconds)
        {
            game.Wait(jitter > 0 ? lateStart : 0);
            new RopePlayer(game, level, jitter).TraceHints();
            game.Wait(seconds);
        }
        else
        {
            game.Wait(0.5);
            // Nothing is traced here, so the hint objects are switched on to show their lines.
            level.Hints.Children.ToList().ForEach(hint => hint.SceneObject.SetActive(true));
        }

        // Filled before the return disposes the game, since the caller captures the frame
        // afterwards.
        var frame = new DrawList();
        game.Runtime.Draw(frame);
        return frame;
    }
}
