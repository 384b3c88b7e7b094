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
        Flights = new DiamondFlightManagerImpl(
            seams.DiamondProvider,
            core.Screens.RequireChildAndComponent<DiamondFlightSoundReferenceHolderMono>("ResourceProvider"),
            feedback.AudioPlayer);
        var own = new DynamicChangeableNumberImpl(
            Bar.PanelDiamondNumber.RequireComponent<DynamicChangeableNumberProviderMono>(), feedback.AudioPlayer);
        own.OnNumberChanged += feedback.Haptic.CounterTick;
        Counter = new CrystalCounters(core.Properties, own);
    }

    public CustomReusableUIProviderMono Provider { get; }

    public ReusableUIScreen Bar { get; }

    public ReusableUIEventController Events { get; }

    /// <summary>The chest room's keys on the bar, which follow the stored count.</summary>
    public KeysPanel Keys { get; }

    public DiamondFlightManager Flights { get; }

    /// <summary>Every crystal label of the scene, the map's too: purchases and prizes are told here.</summary>
    public CrystalCounters Counter { get; }
}
