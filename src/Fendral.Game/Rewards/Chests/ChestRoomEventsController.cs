/*
 * Decides when the chest room is due and frames its visit. A full set of keys, or an earlier
 * postponement, makes ChestPopup report it as due; Show then announces it, switches the top bar,
 * logs the level and opens the room. Either exit button ends the visit through Leave.
 */
using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>Opens the chest room after the level that brings the third key.</summary>
public interface ChestRoomEventsController : Popup
{
    event Action? OnChestRoomScreenShown;

    event Action? OnChestRoomScreenHidden;
}

public sealed class ChestRoomEventsControllerImpl : ChestPopup, ChestRoomEventsController
{
    private const string PopupName = "ChestRoomEventsController";

    private readonly ChestRoom _chestRoom;
    private readonly ReusableUIEventController _topBar;
    private readonly ScreenEvents _analytics;

    public ChestRoomEventsControllerImpl(
        ChestRoom chestRoom,
        GameProperties properties,
        ReusableUIEventController topBar,
        ScreenEvents analytics)
        : base(PopupName, properties)
    {
        (_chestRoom, _topBar, _analytics) = (chestRoom, topBar, analytics);
        chestRoom.ButtonNext.Clicked += Leave;
        chestRoom.ButtonNoThanks.Clicked += Leave;
    }

    public event Action? OnChestRoomScreenShown;

    public event Action? OnChestRoomScreenHidden;

    public override int Priority => 30;

    /// <summary>
    /// Stays true until Leave empties the count, so having shown the room doesn't by itself use up
    /// the right to it.
    /// </summary>
    protected override bool IsEarned => Properties.ChestRoomKeysAmount >= KeysPanelImpl.MaxKeys;

    public override void Show()
    {
        OnChestRoomScreenShown?.Invoke();
        _topBar.ChestScreenShow();
        _analytics.ChestRoomShown(Properties.Level);
        _chestRoom.Show();
    }

    private void Leave()
    {
        // Emptied before the event, so a listener that asks at once which popup is due no longer
        // finds this one earned.
        Properties.ChestRoomKeysAmount = 0;
        OnChestRoomScreenHidden?.Invoke();
    }
}
