/*
 * Points a player on level 6 to the buttons that start it. Awake only subscribes; the chain then
 * runs from the builder's first build, through the loading cover's going, to Show a second later.
 * Show locks scrolling, lays blackouts over the panels and two sections, and lifts the current
 * level's button above them with a text window, adding an arrow on the bottom panel. ButtonPlay
 * hides the window and the arrow.
 */
using Fendral.Game.Localization;
using Fendral.Game.Screens.Loading;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Map;

/// <summary>The map's tutorial: it dims everything but the two buttons that start the next level.</summary>
public interface LevelMapGuide : Awakable;

public sealed class LevelMapGuideImpl(
    LevelMapBuilder builder,
    LevelMap map,
    LevelMapScreenReferenceHolderMono references,
    GameProperties properties,
    WaitingView waiting,
    ILocalizedGame texts,
    LoadingCover cover) : LevelMapGuide
{
    private const int LevelShowGuide = 6;
    private const float DelayShowGuide = 1;
    private const int SectionsInView = 2;
    private const string BlackoutName = "Blackout";
    private const float ArrowY = 130;

    private static readonly Color BlackoutColor = Color.Black.WithAlpha(0.5f);

    private static readonly AnimationClip BlackoutFade =
        new AnimationClip(0.25f).Alpha("", (0, 0), (0.25f, BlackoutColor.A));

    private static readonly AnimationClip Pointing =
        new AnimationClip(0.9f, loops: true).Y("", (0, ArrowY), (0.45f, ArrowY + 44), (0.9f, ArrowY));

    private RectTransform? _window;
    private RectTransform? _arrow;

    public void Awake()
    {
        // The build event is raised within the builder's Awake, so this Awake must run first to
        // hear it. In a scene without the map it is not raised, and no guide appears.
        if (properties.Level == LevelShowGuide)
        {
            // The player's second on the map begins when the map can be seen.
            builder.LevelMapBuildAction += () => cover.WhenGone(() => waiting.ExecuteInSeconds(DelayShowGuide, Show));
            references.ButtonPlay.Clicked += Hide;
        }
    }

    private static void AddBlackout(RectTransform element, Sprite? shape) => element
        .AddImage(element.SceneObject.Name + BlackoutName, shape).Stretch().Tinted(BlackoutColor).Blocking()
        .Playing(BlackoutFade);

    private void Show()
    {
        // The player has had a second to scroll away, and will not be able to scroll back.
        map.FocusOnCurrentLevel();
        references.BackGroundScrollRect.Enabled = false;

        AddBlackout(references.TopPanel.RectTransform, references.TopPanel.Sprite);
        AddBlackout(references.BottomPanel.RectTransform, references.BottomPanel.Sprite);
        // Sections run from the bottom up and level 6 lies among the lowest ten, so the first two
        // are the ones around it.
        foreach (var section in builder.MapObjectStates.Take(SectionsInView))
        {
            AddBlackout(section.MapTransform, Sprite.Solid);
        }

        var button = map.MapCurrentLevel!.RectTransform;
        // The last sibling is drawn on top. Moved before the blackout was added to its section,
        // the button would be dimmed and blocked with the rest.
        button.SetAsLastSibling();
        _window = AddWindow(button);
        _arrow = references.BottomPanel.RectTransform.AddIcon("GuideArrow", new Sprite("map/guide-arrow"), 160)
            .At(Anchor.Top).Playing(Pointing).RectTransform;
    }

    private RectTransform AddWindow(RectTransform button)
    {
        var window = button.AddImage("GuideWindow", new Sprite("map/guide-window")).RectTransform
            .Pivoted(Anchor.Bottom).At(Anchor.Top).Sized(600, 260).Playing(Clips.PopIn);
        window.AddLabel("Text", texts.LevelMapGuidePlay, TextStyle.Heading with { Wraps = true }, 38)
            .Stretch(44, 44, 28, 72);
        return window;
    }

    /// <summary>
    /// Both fields are null until Show has run, so an earlier click hides nothing. The blackouts
    /// and the scroll lock are left in place.
    /// </summary>
    private void Hide()
    {
        _window?.Hidden();
        _arrow?.Hidden();
    }
}
