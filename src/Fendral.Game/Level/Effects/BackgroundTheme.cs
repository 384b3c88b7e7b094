using Fendral.Game.Level.Skins;
using Fendral.Game.Screens;

namespace Fendral.Game.Level.Effects;

/// <summary>The picture behind the board, and the dimming that hints, the eraser and tutorials ask for.</summary>
public interface BackgroundTheme : Awakable
{
    BoardDimming Dimming { get; }

    /// <summary>The dimming sheet, to look at; <see cref="Dimming"/> alone shows or hides it.</summary>
    SceneObject Blackout { get; }
}

public sealed class BackgroundThemeImpl : BackgroundTheme
{
    private readonly SpriteRenderer _background;
    private readonly BackgroundThemeBehaviour _view;
    private readonly GameProperties _properties;
    private readonly LevelType _levelType;

    public BackgroundThemeImpl(
        SpriteRenderer background, BackgroundThemeBehaviour view, GameProperties properties, LevelType levelType, ScreensController screens)
    {
        (_background, _view, _properties, _levelType) = (background, view, properties, levelType);
        Dimming = new BoardDimming(background.Size);
        screens.SubscribeAction(Awake);
    }

    public BoardDimming Dimming { get; }

    public SceneObject Blackout => Dimming.Sheet;

    /// <summary>Also at every restart, which begins with an undimmed board.</summary>
    public void Awake()
    {
        Dimming.Clear();
        _background.Sprite = _levelType switch
        {
            LevelType.SimpleLevel or LevelType.CounterBallsLevel => _view.LevelBackgrounds.Skin(_properties.CurrentBackgroundId),
            LevelType.CrystalRush => _view.CrystalRushBackgrounds[0],
            LevelType.EmojiLevel => Rng.Pick(_view.EmojiBackgrounds),
            _ => throw new ArgumentOutOfRangeException(nameof(LevelType), _levelType, "Such a level has no background."),
        };
    }
}

public sealed class BackgroundThemeBehaviour : Component
{
    public IReadOnlyList<Sprite> LevelBackgrounds => SkinArt.Backgrounds;

    public IReadOnlyList<Sprite> CrystalRushBackgrounds { get; } = [new("backgrounds/rush")];

    public IReadOnlyList<Sprite> EmojiBackgrounds { get; } =
        [new("backgrounds/emoji-1"), new("backgrounds/emoji-2"), new("backgrounds/emoji-3")];
}
