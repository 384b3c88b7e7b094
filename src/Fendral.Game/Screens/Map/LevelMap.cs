/*
 * Ties the map's buttons to the player's progress. Awake pads the results, marks the current and
 * passed buttons, then hands scrolling to MapScroller, whose Extended event brings new buttons
 * back through MarkPassed. A click on the current level goes straight to the launcher, while one
 * on a passed level goes by way of a rewarded ad.
 */
using Fendral.Game.Level.Effects;
using Fendral.Game.Services.Ads;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Map;

/// <summary>Shows the player's progress on the map's buttons, and lets them start levels.</summary>
public interface LevelMap : Awakable
{
    /// <summary>The button of the stored level. There is none in a scene without the map.</summary>
    MapButton? MapCurrentLevel { get; }

    void FocusOnCurrentLevel();
}

public sealed class LevelMapImpl(
    LevelMapBuilder builder,
    LevelMapScreenReferenceHolderMono references,
    LevelLauncher launcher,
    GameProperties properties,
    WaitingView waiting,
    ParticleCreator particles,
    FendralAdsManager ads) : LevelMap
{
    private readonly List<MapButton> _passed = [];
    private List<LevelsStatus> _results = [];
    private MapScroller? _scroller;

    public MapButton? MapCurrentLevel { get; private set; }

    public void Awake()
    {
        if (!properties.ShowLevelMap)
        {
            return;
        }

        CheckList();
        references.ButtonPlay.Clicked += launcher.PlayCurrentLevel;
        // First throws when no button matches, as it would if this ran before the builder's Awake.
        MapCurrentLevel = builder.Buttons.First(button => button.LevelNumber == properties.Level);
        MarkCurrent(MapCurrentLevel);
        MarkPassed(builder.Buttons);

        _scroller = new MapScroller(builder, references, MapCurrentLevel.Transform, waiting);
        _scroller.Extended += MarkPassed;
        FocusOnCurrentLevel();
        // The list is read when the event comes, so buttons marked after later extensions are
        // covered too.
        ads.OnRewardedAdAvailabilityChangedEvent += _ => _passed.ForEach(OfferReplay);
    }

    public void FocusOnCurrentLevel() => _scroller?.FocusOnCurrentLevel();

    /// <summary>Skipped levels have no result, yet each needs an entry to be shown and replayed.</summary>
    private void CheckList()
    {
        var level = properties.Level;
        _results = properties.LevelStatusList;
        if (level >= _results.Count)
        {
            var placeholder = LevelsStatus.Empty with { LevelNumber = level };
            // With 5 results at level 8, 3 placeholders bring the list to 8. A list at least as
            // long as the level keeps the index in MarkPassed within range.
            _results.AddRange(Enumerable.Repeat(placeholder, level - _results.Count));
            properties.LevelStatusList = _results;
        }
    }

    private void MarkCurrent(MapButton button)
    {
        button.MarkCurrent();
        button.Button.Clicked += launcher.PlayCurrentLevel;
        particles.InstantiateCurrentLevelParticle(button.Transform.Position, button.Transform.Parent!);
    }

    private void MarkPassed(IEnumerable<MapButton> newButtons)
    {
        // A button should come through here only once, since each pass adds another click handler.
        foreach (var button in newButtons.Where(button => button.LevelNumber < properties.Level))
        {
            // Levels count from 1 and the list from 0, so level 7 reads entry 6.
            button.MarkPassed(_results[button.LevelNumber - 1].AmountStars);
            button.Button.Clicked += () => ads.ShowRewarded(() => launcher.Replay(button.LevelNumber));
            OfferReplay(button);
            _passed.Add(button);
        }
    }

    private void OfferReplay(MapButton button) => button.OfferReplay(ads.RewardedIsLoaded());
}
