/*
 * Checks that each emoji theme has a node picture and enough distinct ball pictures, and that
 * IsOneCodePoint accepts them all.
 */
using System.Text;
using Fendral.Game.Level.Data;
using Fendral.Game.Level.Emoji;

namespace Fendral.Tests.Game.Level;

public class EmojiTests
{
    private const int FewestBallPictures = 6;
    private const int VariationSelector = 0xFE0F;

    /// <summary>A picture is drawn from one code point of the emoji font; flags, keycaps and joined people are not.</summary>
    [Fact]
    public void Every_theme_has_a_node_and_six_different_balls_each_drawn_from_one_code_point()
    {
        using var game = GameDriver.ForScene(() => { });
        var database = new EmojiSpritesDatabase();

        // The first enum value is passed over and needs no pictures.
        foreach (var theme in Enum.GetValues<EmojiType>().Skip(1).Select(type => (type, database[type])))
        {
            var (type, pictures) = theme;
            Assert.True(pictures.Balls.Count >= FewestBallPictures, $"{type} has too few balls");
            Assert.Equal(pictures.Balls.Count, pictures.Balls.Distinct().Count());
            Assert.All([pictures.Node, .. pictures.Balls], picture => Assert.True(IsOneCodePoint(picture), $"{type}: {picture}"));
        }
    }

    /// <summary>
    /// Counts runes, not chars, so a surrogate pair is one. A heart followed by the variation
    /// selector counts 1 and passes; a flag made of two regional indicators counts 2 and fails.
    /// </summary>
    private static bool IsOneCodePoint(string picture) =>
        picture.EnumerateRunes().Where(rune => rune.Value != VariationSelector).Count() == 1;
}
