/*
 * Assembles the level map from objects that other groups own. The builder gets the two map layouts
 * and the map screen's scroll content, the map works over that builder and a launcher, and the
 * guide takes both builder and map, so the three are created in that order.
 */
using Fendral.Game.Screens.Loading;
using Fendral.Game.Screens.Map;

namespace Fendral.Game.Shell.Composition;

/// <summary>The level map's road, its buttons and its tutorial.</summary>
public sealed class LevelMapGroup
{
    public LevelMapGroup(
        CoreGroup core,
        ServicesGroup services,
        SeamsGroup seams,
        MapScreenGroup mapScreen,
        LivesGroup lives,
        LevelPlayGroup play,
        LoadingCover cover)
    {
        var (references, properties, waiting) = (mapScreen.References, core.Properties, core.Waiting);
        var launcher = new LevelLauncher(properties, core.Scene, waiting, references.Animator, lives.Events);
        Builder = new LevelMapBuilderImpl(
            MapLayouts.UniqueLevelMap, MapLayouts.RandomLevelMap, references.BackGroundScrollRect.Content, properties);
        // The particles come out of the play group's level services, so LevelPlayGroup must be
        // built before this group.
        Map = new LevelMapImpl(
            Builder, references, launcher, properties, waiting, play.Level.Particles, services.AdsManager);
        Guide = new LevelMapGuideImpl(Builder, Map, references, properties, waiting, seams.Texts, cover);
    }

    public LevelMapBuilder Builder { get; }

    public LevelMap Map { get; }

    public LevelMapGuide Guide { get; }
}
