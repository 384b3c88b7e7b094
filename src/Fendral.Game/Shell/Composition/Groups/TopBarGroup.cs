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
        _ = new KeysPanelImpl(Bar.PanelKeysGlobal, core.Properties);
        Flights = new DiamondFlightManagerImpl(
            seams.DiamondProvider,
            core.Screens.RequireChildAndComponent<DiamondFlightSoundReferenceHolderMono>("ResourceProvider"),
            feedback.AudioPlayer);
        Counter = new DynamicChangeableNumberImpl(
            Bar.PanelDiamondNumber.RequireComponent<DynamicChangeableNumberProviderMono>(), feedback.AudioPlayer);
        Counter.OnNumberChanged += feedback.Haptic.CounterTick;
    }

    public CustomReusableUIProviderMono Provider { get; }

    public ReusableUIScreen Bar { get; }

    public ReusableUIEventController Events { get; }

    public DiamondFlightManager Flights { get; }

    public DynamicChangeableNumber Counter { get; }
}
