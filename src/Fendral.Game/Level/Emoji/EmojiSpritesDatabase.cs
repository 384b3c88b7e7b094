using System.Text.Json;

namespace Fendral.Game.Level.Emoji;

/// <summary>The picture of a theme's node, and those of the balls that belong to it.</summary>
public sealed record EmojiTheme(string Node, IReadOnlyList<string> Balls);

/// <summary>The table of emoji themes.</summary>
public sealed class EmojiSpritesDatabase
{
    private const string Table = "tables/emoji.json";

    private readonly Dictionary<EmojiType, EmojiTheme> _themes =
        JsonSerializer.Deserialize<Dictionary<EmojiType, EmojiTheme>>(Device.Assets.ReadText(Table)!, JsonSerializerOptions.Web)!;

    public EmojiTheme this[EmojiType type] =>
        _themes.GetValueOrDefault(type) ?? throw RuntimeUtils.LogAndCrash("EmojiType emojiType is null.");
}

public interface EmojiHolder
{
    EmojiSpritesDatabase EmojiSpritesDatabase { get; }
}

public sealed class EmojiHolderBehaviour : Component, EmojiHolder
{
    /// <summary>Read on first use, since most levels have no emoji.</summary>
    public EmojiSpritesDatabase EmojiSpritesDatabase => field ??= new EmojiSpritesDatabase();
}
