/*
 * Sets up the world ranking: one gamers database serves a little table on the final screen and a
 * big table among the core screens. Core properties, waiting, texts, sound and haptics are wrapped
 * in ranking adapters, so the ranking classes get them in types of their own. Both table
 * controllers share the database and the properties.
 */
using Fendral.Game.Ranking;
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.BigTable;
using Fendral.Game.Ranking.Data;
using Fendral.Game.Ranking.LittleTable;

namespace Fendral.Game.Shell.Composition;

/// <summary>The world ranking and its two tables.</summary>
public sealed class RankingGroup
{
    public RankingGroup(CoreGroup core, FeedbackGroup feedback, SeamsGroup seams, ScreensGroup screens)
    {
        var properties = new WorldRankingPropertiesImpl(core.Properties);
        var waiting = new WorldRankingWaitingViewImpl(core.Waiting);
        var texts = new WorldRankingLocalizationImpl(seams.Texts);
        var store = WorldRankingReferenceHolder.FindOrCreate(properties).GamerDataDatabaseHolder;
        var database = new GamersDatabaseControllerImpl(store, properties);
        // Awake is called by hand here, before either table controller is given the database.
        database.Awake();
        Database = database;

        // Built inside the final screen, whose transform has to be a RectTransform, or the cast
        // throws.
        var little = LittleTableBuilder.Build((RectTransform)screens.Final.References.Transform);
        var climb = new LittleTableViewScrollAnimationImpl(
            little,
            waiting,
            new WorldRankingAudioPlayerImpl(feedback.CustomAudioPlayer),
            new LittleTableViewScrollAnimationEventsImpl(feedback.Haptic));
        // The view gets the same little table as the scroll animation, so the two act on one set
        // of objects.
        LittleTableView = new LittleTableViewImpl(little, climb, waiting, texts);
        LittleTable = new LittleTableControllerImpl(database, LittleTableView, properties);

        var bigView = new BigTableViewImpl(BigTableBuilder.Build(core.Screens), waiting, texts);
        BigTable = new BigTableControllerImpl(database, bigView, properties);
    }

    public GamersDatabaseController Database { get; }

    public LittleTableView LittleTableView { get; }

    public LittleTableController LittleTable { get; }

    public BigTableController BigTable { get; }
}
