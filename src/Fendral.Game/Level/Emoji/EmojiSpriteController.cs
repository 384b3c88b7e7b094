/*
 * Swaps a renderer's sprite for an emoji chosen from its theme in the table. Both public methods
 * only say which picture to take, and one private method does the lookup and the swap.
 */
namespace Fendral.Game.Level.Emoji;

/// <summary>Dresses nodes and balls in their theme's pictures. Where the machine has no emoji, the plain look stays.</summary>
public interface EmojiSpriteController
{
    void SetEmojiSpritePoint(EmojiType emojiType, SpriteRenderer spriteRenderer);

    void SetEmojiSpriteBall(EmojiType emojiType, int ballIndex, SpriteRenderer spriteRenderer);
}

public sealed class EmojiSpriteControllerImpl(EmojiHolder holder) : EmojiSpriteController
{
    public void SetEmojiSpritePoint(EmojiType emojiType, SpriteRenderer spriteRenderer) =>
        Show(emojiType, theme => theme.Node, spriteRenderer);

    /// <summary>
    /// Wraps round when there are more balls than pictures: with 3 pictures, ball 4 takes number 1.
    /// The theme must list at least one.
    /// </summary>
    public void SetEmojiSpriteBall(EmojiType emojiType, int ballIndex, SpriteRenderer spriteRenderer) =>
        Show(emojiType, theme => theme.Balls[ballIndex % theme.Balls.Count], spriteRenderer);

    private void Show(EmojiType emojiType, Func<EmojiTheme, string> pick, SpriteRenderer renderer)
    {
        // Without a theme the table is not even read, and the sprite stays as it is.
        if (emojiType != EmojiType.None)
        {
            // The old sprite is read before the assignment, so it lives on as the fallback.
            renderer.Sprite = Sprite.Emoji(pick(holder.EmojiSpritesDatabase[emojiType])) with { Fallback = renderer.Sprite };
        }
    }
}
