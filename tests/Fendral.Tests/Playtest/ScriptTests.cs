/*
 * Runs small playtest scripts against a scene of three buttons and checks what they print or why
 * they fail. Play builds the scene, feeds the script to a ScriptPlayer and returns the printed
 * lines; a PlaytestException passes through to the test. The popup made in BuildScene covers the
 * other two buttons until a script closes it.
 */
using Fendral.Engine;
using Fendral.Engine.Audio;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;

namespace Fendral.Tests.Playtest;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_taps_by_name_or_caption_and_reads_only_what_shows()
    {
        // The first texts prints just Close, as the popup hides the rest. The tap finds no Missing
        // and takes the alternative, Close. The clock then moves on by 86400 seconds, one day, and
        // the wait adds a minute, which gives 03-03 12:01.
        var printed = Play("""
            texts
            # The popup covers the rest until it is closed.
            tap Missing|Close
            clock 86400
            wait 60
            tap ButtonTime
            texts
            """);

        Assert.Equal(["Close", "03-03 12:01", "Noise"], printed);
    }

    [Theory]
    [InlineData("tap ButtonTime", "in vain for the control ButtonTime")]
    [InlineData("wait 1\nexpect Noise", "Line 2")]
    [InlineData("tap Close\ntap Noise", "has no sound \"Unheard\"")]
    [InlineData("wait soon", "not a usable number")]
    [InlineData("drag 1 2 3", "needs an X and a Y")]
    [InlineData("shot a.png", "--window")]
    [InlineData("dance", "not a step")]
    public void A_step_that_cannot_be_taken_or_a_logged_error_fails_the_run(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Play(script)).Message);

    private static string[] Play(string script)
    {
        using var game = GameDriver.ForScene(BuildScene);
        using var output = new StringWriter();
        new ScriptPlayer(game, output).Play(new StringReader(script));
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private static void BuildScene()
    {
        var screen = Canvas.CreateScreen("Screen");
        var speaker = screen.Add(new AudioSource());
        AddButton(screen.AddChild("ButtonTime"), "Time", label => label.Text = $"{Time.Now:MM-dd HH:mm}");
        AddButton(screen.AddChild("Horn").At(0, 300), "Noise", _ => speaker.PlayOneShot(new AudioClip("Unheard")));
        // Added last and stretched over the screen, so it blocks the buttons beneath. The label's
        // parent is the popup itself, so a click destroys all of it.
        AddButton(screen.AddChild("Popup").Stretch(), "Close", label => label.Transform.Parent!.SceneObject.Destroy());
    }

    private static void AddButton(RectTransform rect, string caption, Action<Label> click)
    {
        // The blocking image is what catches the pointer over the button's area.
        rect.Add(new Image { Sprite = Sprite.Solid, Pointer = PointerMode.Block });
        var label = rect.AddChild("Caption").Add(new Label { Text = caption });
        rect.Add(new Button()).Clicked += () => click(label);
    }
}
