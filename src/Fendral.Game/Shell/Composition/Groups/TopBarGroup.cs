using Fendral.Game.Rewards.Chests;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Shell.Composition;

/// <summary>The top bar and its crystal counters.</summary>
public sealed class TopBarGroup
{
    public TopBarGroup(CoreGroup core, FeedbackGroup feedback, SeamsGroup seams)
    {
        Provider = core.Screens.RequireChildAndComponent<CustomReusableUIProviderMono>("ReusableUI");
        Bar = new ReusableUIScreenImpl(Provider);
        Events = new ReusableUIEventControllerImpl(Bar);
        Keys = new KeysPanelImpl(Bar.PanelKeysGlobal, core.Properties);
        Swarms = new DiamondFlightManagerImpl(
            seams.DiamondProvider,
            core.Screens.RequireChildAndComponent<DiamondFlightSoundReferenceHolderMono>("ResourceProvider"),
            feedback.AudioPlayer);
        Flights = new CrystalFlights(Swarms, seams.Pending);
        var own = new DynamicChangeableNumberImpl(
            Bar.PanelDiamondNumber.RequireComponent<DynamicChangeableNumberProviderMono>(), feedback.AudioPlayer);
        own.OnNumberChanged += feedback.Haptic.CounterTick;
        Counter = new CrystalCounters(core.Properties, own);
        Crystals = new CrystalBalance(core.Properties, Counter);
    }

    public CustomReusableUIProviderMono Provider { get; }

    public ReusableUIScreen Bar { get; }

    public ReusableUIEventController Events { get; }

    /// <summary>The chest room's keys on the bar, which follow the stored count.</summary>
    public KeysPanel Keys { get; }

    public DiamondFlightManager Swarms { get; }

    /// <summary>Every swarm of crystals that flies to a counter or a reward.</summary>
    public CrystalFlights Flights { get; }

    /// <summary>Every crystal label of the scene, the map's too.</summary>
    public CrystalCounters Counter { get; }

    /// <summary>The player's crystals: every payment and charge goes through them, and they tell the labels.</summary>
    public CrystalBalance Crystals { get; }
}
