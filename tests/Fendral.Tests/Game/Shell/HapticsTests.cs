/*
 * Plays level 2 to its end under different states of the remote value vibration_disabled and the
 * stored IsHaptic, then looks at what reached the device.
 */
using Fendral.Engine.Ports;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Shell;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData("false", 0, false)]
    [InlineData("false", 1, true)]
    public void A_level_is_felt_only_while_both_switches_allow_it(string? vibrationDisabled, int isHaptic, bool isFelt)
    {
        var setup = new GameSetup { Stored = { ["IsHaptic"] = isHaptic } }.AtLevel(2);
        // With null the key is not set here, and the level must stay unfelt although IsHaptic is
        // 1.
        if (vibrationDisabled is not null)
        {
            setup.RemoteConfig["vibration_disabled"] = vibrationDisabled;
        }

        using var game = new GameDriver(setup);
        game.Solve();
        game.Tap("ButtonNoThanks");
        game.Wait(3);

        Assert.Equal(isFelt, game.Device.Haptics.Count > 0);
        Assert.Equal(isFelt, game.Device.Haptics.Contains(HapticType.SoftImpact));
    }
}
