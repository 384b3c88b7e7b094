using System.Runtime.CompilerServices;
using Fendral.Desktop.StandIns.Ads;
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Shell.Composition;
using Fendral.Playtest.Finishes;

namespace Fendral.Playtest.Solving;

/// <summary>
/// Plays the game from a fresh install as one player would: level after level, through whatever each screen offers,
/// now and then turning an offer down, replaying an old level, buying a skin or letting a day go by. It fails on a
/// logged error, a lost level and a screen without a way on. This file holds the levels and what follows a win; the
/// other part holds the map and what opens over it.
/// </summary>
public sealed partial class CampaignPlayer(GameDriver game, TextWriter output)
{
    private const double WayOnPatience = 20;

    /// <summary>A screen that has just come up may still be opening a popup or sliding its buttons in.</summary>
    private const double Settling = 1.5;

    /// <summary>A development build shows it in a corner, and a player leaves it alone.</summary>
    private const string FrameRateStrip = "FPS Panel";

    private const int ChestCount = 9;
    private const string AdClose = "ButtonCloseAd";
    private const int MostLevelsInADay = 8;

    private readonly Random _random = new(game.Setup.Seed);
    private int _nextDayAt = 2;

    public CampaignReport Report { get; } = new();

    private int Level => game.StoredInt("Level");

    private int Keys => game.StoredInt("ChestRoomKeysAmount");

    /// <summary>Plays until this level has been won.</summary>
    public void Play(int lastLevel)
    {
        game.PassFirstStart();
        while (Level <= lastLevel)
        {
            var screen = AwaitScreen();
            try
            {
                TakeWayOn(screen);
            }
            catch (PlaytestException error)
            {
                throw new PlaytestException($"At level {Level}, on {screen}: {error.Message}");
            }
        }
    }

    private static string ScreenOf(Transform part) =>
        part.Parent is null or { SceneObject.Name: GameScene.ScreensName or GameScene.CanvasName }
            ? part.SceneObject.Name.Replace("(Clone)", "")
            : ScreenOf(part.Parent);

    private static int ShownLevelNumber() =>
        int.Parse(Scene.Find("ReusableUI")!.Transform.Find("TextLevelNumber")!.SceneObject.Get<Label>()!.Text.Split(' ')[^1]);

    private static string FileOf(int level) =>
        Campaign.IsRush(level) ? "a crystal rush"
        : Campaign.Levels.Contains(level) ? Campaign.FileOf(level)
        : "drawn by lot";

    private string AwaitScreen()
    {
        if (!game.TryWaitUntil(() => FrontScreen() != "", WayOnPatience))
        {
            throw new PlaytestException(
                $"At level {Level}, nothing could be tapped for {WayOnPatience} s. Texts: {string.Join(" | ", game.Texts)}");
        }

        return FrontScreen();
    }

    /// <summary>The screen of the foremost control, or an empty name while nothing can be tapped.</summary>
    private string FrontScreen() => game.Screen.Controls()
        .Select(control => ScreenOf(control.Handler.Transform))
        .FirstOrDefault(screen => screen != FrameRateStrip, "");

    private void TakeWayOn(string screen)
    {
        switch (screen)
        {
            case "GameScreen" or "StartScreen":
                PlayLevel();
                break;
            case "FinalScreen":
                LeaveFinalScreen();
                break;
            case "ChestBoxScreen":
                OpenChestBox();
                break;
            case "ChestRoomScreen":
                OpenChestRoom();
                break;
            case "LevelMapScreen":
                VisitMap();
                break;
            case "DailyBonus":
                ClaimCalendarDay();
                break;
            case "DailyMissions":
                ClaimMissions();
                break;
            case "AdCard":
                WatchAd();
                break;
            default:
                throw new PlaytestException(
                    $"No way through it is known. Controls: {string.Join(" | ", game.Screen.Controls().Select(c => c.Name))}. "
                    + $"Texts: {string.Join(" | ", game.Texts)}");
        }
    }

    private void PlayLevel()
    {
        if (Level >= _nextDayAt)
        {
            game.Clock(TimeSpan.FromDays(1));
            Report.Days++;
            _nextDayAt = Level + _random.Next(2, MostLevelsInADay + 1);
        }

        game.AwaitBoard();
        var played = ShownLevelNumber();
        var isReplay = played != Level;
        string? finish = null;
        void WatchForFinish() => finish ??= FinishPlayer.Stage?.GetType().Name.Replace("FinishView", "");
        game.FrameEnded += WatchForFinish;
        try
        {
            if (game.Solve() != Verdict.Won)
            {
                throw new PlaytestException($"Level {played} ({FileOf(played)}) was lost.");
            }
        }
        finally
        {
            game.FrameEnded -= WatchForFinish;
        }

        Report.Won(isReplay, finish);
        output.WriteLine($"level {played} won{(isReplay ? " again" : "")}{(finish is null ? "" : $", finish {finish}")}");
    }

    private void LeaveFinalScreen()
    {
        game.Wait(Settling);
        if (game.CanTap("ButtonGetX") && Chance(0.4))
        {
            Tap("ButtonGetX");
            Report.Offers++;
            Tap("ButtonNextLevel");
        }
        else
        {
            Tap("ButtonNoThanks", "ButtonNextLevel");
        }

        AwaitLeaving("FinalScreen");
    }

    private void OpenChestBox()
    {
        game.Wait(Settling);
        if (game.CanTap("ButtonNoThanks") && Chance(0.25))
        {
            Tap("ButtonNoThanks");
            output.WriteLine("  chest box declined");
        }
        else
        {
            Tap("ButtonFreeOpen", "ButtonAdsOpen");
            Tap("ButtonPickUp");
            Report.ChestBoxes++;
            output.WriteLine("  chest box opened");
        }

        AwaitLeaving("ChestBoxScreen");
    }

    /// <summary>Opens chests in some order while the keys last.</summary>
    private void OpenChestRoom()
    {
        game.Wait(Settling);
        var opened = 0;
        foreach (var chest in Enumerable.Range(1, ChestCount).OrderBy(_ => _random.Next()).Select(n => $"Chest{n}"))
        {
            if (Keys == 0)
            {
                break;
            }

            var keys = Keys;
            Tap(chest);
            Await(() => Keys < keys, $"{chest} to take a key");
            opened++;
            game.Wait(Settling);
        }

        Report.Chests += opened;
        output.WriteLine($"  chest room: {opened} chests opened");
        Tap("ButtonNext", "ButtonNoThanks");
        AwaitLeaving("ChestRoomScreen");
    }

    private void AwaitLeaving(string screen) => Await(() => FrontScreen() != screen, $"a way off {screen}");

    /// <summary>Taps the first of these controls that can be tapped, once it can.</summary>
    private void Tap(params string[] names)
    {
        Await(() => game.CanTap(names), $"the control {string.Join(" or ", names)}");
        game.Tap(names);
    }

    private void Tap(Control control) => game.Tap(control);

    /// <summary>Waits for the condition, and closes any ad that comes in the meantime.</summary>
    private void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        game.WaitUntil(() => condition() || game.CanTap(AdClose), awaited: awaited);
        while (!condition())
        {
            WatchAd();
            game.WaitUntil(() => condition() || game.CanTap(AdClose), awaited: awaited);
        }
    }

    /// <summary>Watches the ad to its end, since one closed early pays nothing, and closes it.</summary>
    private void WatchAd()
    {
        game.WaitUntil(HasAdRunOut, LocalAdNetwork.RewardedSeconds + 1, "the ad to run out");
        game.Tap(AdClose);
        Report.Ads++;
    }

    private static bool HasAdRunOut() =>
        Scene.Find("AdCard")?.GetAllInChildren<Label>().FirstOrDefault(label => label.SceneObject.Name == "Status")
            is not { } status || !status.Text.Any(char.IsDigit);

    private bool Chance(double odds) => _random.NextDouble() < odds;
}
