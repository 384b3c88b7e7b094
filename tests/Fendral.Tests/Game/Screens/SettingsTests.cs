/*
 * Checks the settings window: that its switches show and store the same state even when they are
 * interrupted, and that the privacy notice lies over it without asking for consent again. Open
 * waits half a second after the tap so that the window is there before a test goes on. HandleX
 * reads where the handle of a switch really stands: 30 is on and -30 is off.
 */
using Fendral.Engine;
using Fendral.Game.Screens.Settings;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("ToggleSound", "IsSound", "Sound Changed")]
    [InlineData("ToggleHaptic", "IsHaptic", "Vibration Changed")]
    public void A_switch_closed_in_mid_turn_shows_what_is_stored_and_turns(string name, string key, string report)
    {
        using var game = new GameDriver(new GameSetup().AtLevel(2));
        Open(game);
        Assert.Equal(30, HandleX(name));

        game.Tap(name);
        // Closes the window while the handle is still turning. Opened again, it must stand at -30,
        // in line with the stored 0, and not where it was stopped.
        game.Tap("ButtonClose");
        Open(game);
        // The 1 is the value used when nothing is stored, so a switch that failed to store its
        // change would show up here.
        Assert.Equal((0, -30f), (game.StoredInt(key, 1), HandleX(name)));

        // The second click falls within the turn, and so asks for the same again.
        game.Tap(name);
        game.Tap(name);
        game.Wait(0.5);
        Assert.Equal(1, game.StoredInt(key));
        Assert.Equal(30, HandleX(name), tolerance: 1f);
        // One report from the first tap and two from the pair, the repeated request included.
        Assert.Equal(3, game.Events().Count(sent => sent == report));
    }

    [Fact]
    public void The_privacy_notice_covers_the_settings_and_signs_nothing_again()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(2));
        Open(game);
        game.Tap("ButtonGDPR");
        game.Wait(0.5);
        Assert.False(game.CanTap("ToggleSound", "ButtonClose", "ButtonStartGame"));

        game.Tap("ButtonPlay");
        game.Tap("ButtonClose");
        game.Tap("ButtonStartGame");
        // The whole list is compared, so any further event with Consent in its name would fail the
        // test.
        Assert.Equal(["Consent Window Shown"], game.Events().Where(name => name.Contains("Consent")));
    }

    private static void Open(GameDriver game)
    {
        game.Tap("ButtonSettings");
        game.Wait(0.5);
    }

    private static float HandleX(string name) => Scene.Find(name)!.Get<ToggleMono>()!.Handle.AnchoredPosition.X;
}
