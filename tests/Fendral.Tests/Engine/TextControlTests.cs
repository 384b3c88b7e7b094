/*
 * Checks clickable links in rich text and the editing of text inputs, both built on a wrapping
 * Label from AddLabel. Simulated clicks and keys drive the controls, whose events go straight to
 * Note. AssertNoted compares what was noted since its previous call, so a test can check one stage
 * after another.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Ui;

namespace Fendral.Tests.Engine;

public sealed class TextControlTests : EngineTest
{
    [Fact]
    public void A_link_that_wraps_is_clicked_on_either_line_and_nowhere_else()
    {
        using var game = Start();
        var label = AddLabel();
        var text = label.RectTransform.Add(new RichText(label));
        text.Markup = "Please read our <color=#0059FF><link=\"terms\">privacy policy</link></color> if 1 < 2.";
        text.LinkClicked += Note;

        // The tags are gone from the laid-out text, but the lone "<" stays because it opens no
        // tag. The link is split between the two lines.
        Assert.Equal(["Please read our privacy", "policy if 1 < 2."], label.Layout.Runs.Select(run => run.Text));
        foreach (var (word, isLink) in new[] { ("Please", false), ("privacy", true), ("policy", true), ("if", false) })
        {
            var start = label.Text.IndexOf(word, StringComparison.Ordinal);
            // Each word lies within one line, so its slice has a single part, whose centre is
            // turned into a world point to click.
            var bounds = label.Layout.BoundsOf(label.Layout.Slice(start, start + word.Length).Single());
            game.Click(label.Transform.TransformPoint(bounds.Center.WithZ()).XY());
            AssertNoted(isLink ? ["terms"] : []);
        }
    }

    [Fact]
    public void An_input_takes_keys_from_a_click_until_Enter_or_a_press_elsewhere()
    {
        using var game = Start();
        var label = AddLabel();
        label.RectTransform.Add(new TextInput(label) { CharacterLimit = 4 }).EditingEnded += Note;

        game.Type("no");
        game.Click(Vector2.Zero);
        // The line break is dropped without ending the edit, and an emoji counts as one of the
        // four characters. That leaves Яb😀😀, and Backspace removes a whole emoji.
        game.Type("Яb\n😀😀 too long");
        game.Key(Key.Backspace);
        Assert.True(TextInput.IsTyping);
        game.Key(Key.Enter);
        game.Type("no");
        AssertNoted("Яb😀");

        game.Click(Vector2.Zero);
        game.Key(Key.Backspace);
        game.Click(new Vector2(0, 4));
        AssertNoted("Яb");
        Assert.False(TextInput.IsTyping);
    }

    [Fact]
    public void A_placeholder_stays_until_a_key_is_typed_and_then_gives_way_to_it_whole()
    {
        using var game = Start();
        var label = AddLabel();
        label.Text = "YOU";
        label.RectTransform.Add(new TextInput(label) { Placeholder = "YOU" }).EditingEnded += Note;

        game.Click(Vector2.Zero);
        game.Key(Key.Enter);
        game.Click(Vector2.Zero);
        // Backspace must not nibble at the placeholder: "Ann" replaces it whole. Once real text is
        // there, typing appends, which gives "Anna".
        game.Key(Key.Backspace);
        game.Type("Ann");
        game.Key(Key.Enter);
        game.Click(Vector2.Zero);
        game.Type("a");
        game.Key(Key.Enter);
        AssertNoted("YOU", "Ann", "Anna");
    }

    private static Label AddLabel() =>
        Canvas.CreateScreen("Screen").AddChild("Text").Sized(680, 300).Add(new Label { Wraps = true });
}
