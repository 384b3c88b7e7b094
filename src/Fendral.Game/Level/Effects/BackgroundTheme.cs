using Fendral.Game.Level.Skins;
using Fendral.Game.Screens;

namespace Fendral.Game.Level.Effects;

/// <summary>The picture behind the board, and the sheet with which hints, the eraser and tutorials dim it.</summary>
public interface BackgroundTheme : Awakable
{
    SceneObject Blackout { get; }

    SpriteRenderer BlackoutSpriteRenderer { get; }
}

public sealed class BackgroundThemeImpl : BackgroundTheme
{
    private const string BlackoutName = "Blackout";
    private const int BlackoutSortingOrder = 3;

    private readonly SpriteRenderer _background;
    private readonly BackgroundThemeBehaviour _view;
    private readonly GameProperties _properties;
    private readonly LevelType _levelType;

    public BackgroundThemeImpl(
        SpriteRenderer background, BackgroundThemeBehaviour view, GameProperties properties, LevelType levelType, ScreensController screens)
    {
        (_background, _view, _properties, _levelType) = (background, view, properties, levelType);
        BlackoutSpriteRenderer = Blackout.Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = background.Size });
        screens.SubscribeAction(Awake);
    }

    public SceneObject Blackout { get; } = new(BlackoutName);

    public SpriteRenderer BlackoutSpriteRenderer { get; }

    /// <summary>Also at every restart, which undoes whatever the sheet's users have done to it.</summary>
    public void Awake()
    {
        Blackout.SetActive(false);
        BlackoutSpriteRenderer.Color = Color.Black.WithAlpha(0.5f);
        BlackoutSpriteRenderer.SortingOrder = BlackoutSortingOrder;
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
