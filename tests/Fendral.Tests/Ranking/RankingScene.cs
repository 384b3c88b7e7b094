/*
 * Builds a scene with both ranking tables, a database and stored values, for the ranking tests to
 * share. The constructor starts a game whose scene callback is Build, which creates the database
 * first and then the two controllers over it. The class itself stands in for the tables' texts,
 * sounds and animation events, and collects their cues in Feedback. The static Rows and PlayerRow
 * read the current scene, so they need a table to be open.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Ranking;
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.BigTable;
using Fendral.Game.Ranking.Data;
using Fendral.Game.Ranking.LittleTable;
using Fendral.Game.Ranking.Rows;
using Fendral.Game.Shell;

namespace Fendral.Tests.Ranking;

/// <summary>The two tables alone on the screen, to be opened and closed faster than the game allows.</summary>
internal sealed class RankingScene
    : WorldRankingLocalization, WorldRankingAudioPlayer, LittleTableViewScrollAnimationEvents, IDisposable
{
    public const string TableKey = "WorldRankingTableValue";
    public const string PlayerKey = "WorldRankingTablePlayerValue";

    /// <summary>
    /// An empty table or player entry is filled in by the game itself, as on a first run.
    /// </summary>
    public RankingScene(int stars = 0, string table = "", string player = "")
    {
        Game = new GameDriver(new GameSetup
        {
            Scene = Build,
            Stored = { ["StarsAmount"] = stars, [TableKey] = table, [PlayerKey] = player },
        });
        Game.WaitFrames();
    }

    public GameDriver Game { get; }

    /// <summary>
    /// Assigned by Build when the game runs it, not by the constructor directly, as are the two
    /// controllers.
    /// </summary>
    public GamersDatabaseControllerImpl Database { get; private set; } = null!;

    public BigTableController BigTable { get; private set; } = null!;

    public LittleTableController LittleTable { get; private set; } = null!;

    /// <summary>
    /// Holds the cues in the order they came. It is not emptied when a table is hidden, so counts
    /// cover the life of the scene.
    /// </summary>
    public List<string> Feedback { get; } = [];

    public string WorldRanking => "WORLD RANKING";

    /// <summary>The rows of the open list as they stand on the screen, top down.</summary>
    public static List<TableRowView> Rows =>
    [
        .. Scene.Find("RankedTable")!.GetAllInChildren<TableRowView>()
            .OrderByDescending(row => row.Transform.Position.Y),
    ];

    /// <summary>
    /// Single throws unless exactly one row has an input field, so a lost or doubled player row
    /// fails any test that reads it.
    /// </summary>
    public static TableRowView PlayerRow => Rows.Single(row => row.InputField is not null);

    /// <summary>A stored table in which "Bot 1" leads, and the scores fall by ten to 10.</summary>
    public static string Ladder(int count) => TableOf([.. Enumerable.Range(0, count).Select(i => (count - i) * 10)]);

    /// <summary>
    /// Names follow the order of the scores given and nothing is sorted here. Pass the scores from
    /// high to low, because a stored table out of order is replaced when it is read.
    /// </summary>
    public static string TableOf(params int[] scores) => StoredJson.ToText(new GamerDataDatabase(
        [.. scores.Select((score, i) => new GamerData { Name = $"Bot {i + 1}", Score = score })]));

    /// <summary>
    /// These three callbacks just record a cue, so a test can count ticks and buzzes against the
    /// places gained.
    /// </summary>
    public void MoveTable() => Feedback.Add("tick");

    public void MovedNewPlayerPosition() => Feedback.Add("arrival");

    public void ShiftRowCallback() => Feedback.Add("buzz");

    public void Dispose() => Game.Dispose();

    private void Build()
    {
        var screen = Canvas.CreateScreen("Screen");
        var properties = new WorldRankingPropertiesImpl(new GamePropertiesImpl());
        var timers = new WorldRankingWaitingViewImpl(screen.Add(new WaitingBehaviour()));
        Database = new(WorldRankingReferenceHolder.FindOrCreate(properties).GamerDataDatabaseHolder, properties);
        // Awake comes before the controllers are made, so they receive a database that has already
        // been woken.
        Database.Awake();

        var little = LittleTableBuilder.Build(screen);
        // The first this receives the animation's events and the second its sounds, or the other
        // way about; both end up in the same Feedback list.
        var climb = new LittleTableViewScrollAnimationImpl(little, timers, this, this);
        var littleView = new LittleTableViewImpl(little, climb, timers, this);
        LittleTable = new LittleTableControllerImpl(Database, littleView, properties);
        BigTable = new BigTableControllerImpl(
            Database, new BigTableViewImpl(BigTableBuilder.Build(screen), timers, this), properties);
    }
}
