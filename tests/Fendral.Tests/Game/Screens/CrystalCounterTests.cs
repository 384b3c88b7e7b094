/*
 * Checks that the crystal counter's label ends on the stored balance, however the balance changed.
 * The constructor builds a panel, an audio player and a balance of 1000 in an empty scene, and the
 * tests of the counter and of the crystal flight work on these. The tests of purchases and prizes
 * start a whole game on the map instead, through OnMapWithMissions, and sample the label frame by
 * frame. xUnit makes a new instance for each test case, so the fields are not shared between
 * cases.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.Map;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class CrystalCounterTests : IDisposable
{
    private const string FirstGoal = "PASS 2 LEVELS";

    /// <summary>
    /// Field initialisers run before the constructor body, so the empty scene is there when the
    /// body adds its canvas.
    /// </summary>
    private readonly GameDriver _game = GameDriver.ForScene(() => { });
    private readonly ScreenProperties _properties = new ScreenPropertiesImpl();
    private readonly DynamicChangeableNumberProviderMono _panel;
    private readonly AudioPlayer _audio;

    public CrystalCounterTests()
    {
        _panel = TopBarLayout.AddCrystalPanel(Canvas.CreateScreen("Canvas")).At(-300, 800);
        _audio = new AudioPlayerImpl(new AudioSourceGetterImpl(_panel.SceneObject));
        // The expected texts of the counter tests build on this figure: 1000 + 1000 = 2000, 1000 -
        // 70 = 930, 1000 + 9 = 1009.
        _properties.Amount = 1000;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A tick every 0.1 s for 0.3 s makes three steps of 1000 / 3 = 333, which reach 1999. The
    /// remaining 1 is put right on the label without another event, so 2000 is not among the ticks.
    /// A run of 0.05 s is shorter than one tick and goes straight to the end.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1000, "1333 1666 1999", "2000")]
    [InlineData(0.7f, -70, "990 980 970 960 950 940 930", "930")]
    [InlineData(0.05f, 9, "", "1009")]
    public void ItTicksInWholeStepsAndEndsOnTheBalance(float seconds, int change, string ticks, string end)
    {
        var counter = new DynamicChangeableNumberImpl(_panel, _audio);
        List<string> shown = [];
        counter.OnNumberChanged += () => shown.Add(_panel.TextDiamondsNumber.Text);

        // The balance changes first and the counter is told afterwards, so it has to count from
        // the balance less the change: 2000 - 1000 + 333 = 1333 for the first tick.
        _properties.Amount += change;
        counter.SetDeltaNumber(0.1f, seconds, change);
        _game.Wait(2);

        Assert.Equal((ticks, end), (string.Join(' ', shown), _panel.TextDiamondsNumber.Text));
    }

    [Fact]
    public void TwoCountersThatInterruptEachOtherStillShowTheBalance()
    {
        DynamicChangeableNumberImpl[] counters = [new(_panel, _audio), new(_panel, _audio)];
        foreach (var counter in counters)
        {
            _properties.Amount += 300;
            counter.SetDeltaNumber(0, 0.3f, 300);
            // Half of the 0.3 s run, so the second counter starts on the shared label while the
            // first is still counting.
            _game.Wait(0.15);
        }

        _game.Wait(1);
        Assert.Equal("1600", _panel.TextDiamondsNumber.Text);
    }

    /// <summary>A purchase on the map, and then a prize that flies into the map's counter.</summary>
    [Theory]
    [InlineData("ButtonBuyLife", "BuyLiveButton", "CloseWindowButton")]
    [InlineData("ButtonShop", "ShopUnlockButtonCrystals", "ShopExitButton")]
    public void AfterAPurchaseOnTheMapAPrizeCountsUpFromWhatIsLeft(string open, string buy, string close)
    {
        var setup = OnMapWithMissions();
        setup.Stored["Amount"] = 90_000;
        using var game = new GameDriver(setup);
        // The goals window opens by itself and has to be closed before the map's buttons can be
        // used.
        game.Expect(FirstGoal);
        game.Tap("CloseButton");
        game.Tap(open);
        game.Tap(buy);
        game.Tap(close);
        // Read back from the store, so the test holds whatever the purchase costs.
        var left = game.StoredInt("Amount");
        Assert.True(left < 90_000, $"{left}");

        SkipTheFirstGoal(game);
        List<int> shown = [];
        // Looks at the label on each of 120 frames, because a jump back to the balance before the
        // purchase, or a step past the new one, could last a single frame and be gone by the end.
        for (var frame = 0; frame < 120; frame++)
        {
            shown.Add(int.Parse(MapCrystals().Text));
            game.WaitFrames();
        }

        Assert.Equal(left + 100, game.StoredInt("Amount"));
        Assert.InRange(shown.Min(), left, left + 100);
        Assert.InRange(shown.Max(), left, left + 100);
        Assert.Equal(left + 100, shown[^1]);
    }

    /// <summary>A calendar day pays at once, and a goal skipped sends its crystals flying to the counter.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrizeOnTheLargestBalanceStopsThereOnTheLabelAsInStore(bool isCalendar)
    {
        // Leaves room for 30 more, so the goal's 100 crystals would overflow an int; the balance
        // has to stop at int.MaxValue.
        const int Start = int.MaxValue - 30;
        var setup = OnMapWithMissions();
        setup.Stored["Amount"] = Start;
        if (isCalendar)
        {
            // With this day stored the calendar greets the player, and its claim pays the prize;
            // without it the goals window does.
            setup.Stored["DailyBonusMonthFirstLaunchDay"] = 1;
        }

        using var game = new GameDriver(setup);
        if (isCalendar)
        {
            game.Tap("ClaimButton");
            game.Tap("NoThanksButton");
        }
        else
        {
            game.Expect(FirstGoal);
            game.Tap("CloseButton");
            SkipTheFirstGoal(game);
        }

        // Parsed as long so that a label beyond the int range reaches the assertions as a number
        // instead of failing to parse. A total that wrapped round to a negative would fall below
        // Start.
        List<long> shown = [];
        for (var frame = 0; frame < 180; frame++)
        {
            shown.Add(long.Parse(MapCrystals().Text));
            game.WaitFrames();
        }

        Assert.Equal(int.MaxValue, game.StoredInt("Amount"));
        Assert.InRange(shown.Min(), Start, int.MaxValue);
        Assert.Equal(int.MaxValue, shown[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void AFlightEndsOnTheCounterAndLeavesNothingBehind(int count)
    {
        // The flight gets the panel's own parent, so the crystals' positions and the panel's
        // anchored position share one coordinate space and can be compared at the end.
        var canvas = _panel.Transform.Parent!;
        var art = new DiamondProviderMono { DiamondSprite = Icons.Crystal };
        var flight = new DiamondFlightManagerImpl(art, new(), _audio).CreateDiamondFlight(count, canvas);
        flight.ScatterDiamonds(speed: 0.2f, gap: 0.1f, minRadius: 200, maxRadius: 300);
        // Collected before the run, because destroyAfter removes the crystals on landing and a
        // later search would miss them. With a count of 0 the list is empty and the flight still
        // has to run through.
        var diamonds = canvas.SceneObject.GetAllInChildren<FlyingDiamond>().ToList();
        _game.Wait(0.5);

        var target = new DynamicChangeableNumberImpl(_panel, _audio).LocalParentPosition;
        flight.RunDiamondsFromPoint(target, speed: 0.15f, gap: 0.3f, destroyAfter: true);
        _game.Wait(2);

        Assert.Equal(count, diamonds.Count(diamond => diamond.IsDestroyed));
        var landing = _panel.RectTransform.AnchoredPosition;
        Assert.All(diamonds, diamond => Assert.InRange((diamond.Position - landing).Length(), 0, 5));
    }

    private static GameSetup OnMapWithMissions()
    {
        // The first entry of row One is what the tests lean on: its 2 and Levels give the text in
        // FirstGoal, and its 100 is the prize added to the balance.
        const string missions = "Header\nOne\t0.2.Levels.100.0.Diamonds\t1.1.Keys.50.0.Diamonds\t3.2.Run.70.0.Diamonds"
            + "\t4.3.All.500.0.Diamonds\n";
        var setup = new GameSetup { Assets = { ["tables/missions.tsv"] = missions } }.AtLevel(9);
        setup.Stored["ShowLevelMap"] = 1;
        return setup;
    }

    /// <summary>Skipping a goal pays its 100 crystals at once, and they fly to the map's counter.</summary>
    private static void SkipTheFirstGoal(GameDriver game)
    {
        game.Tap("ButtonDailyMission");
        game.Wait(1);
        // Clicks a position read at this moment instead of tapping a name, so the panel should be
        // in place by then; the wait above gives it a second.
        game.Click(Scene.Find("MissionPanel1")!.Transform.Find("MissionProgress")!.Position.XY());
    }

    private static Label MapCrystals() =>
        Scene.FindAll<LevelMapScreenReferenceHolderMono>().Single().AmountCrystals.TextDiamondsNumber;
}
