using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>Opens the chest box after the level that fills its bar.</summary>
public interface ChestBoxEventsController : Popup
{
    event Action? OnChestBoxShown;

    event Action? OnChestBoxHidden;
}

public sealed class ChestBoxEventsControllerImpl : ChestPopup, ChestBoxEventsController
{
    private const string PopupName = "ChestBoxEventsController";
    private const float PickUpSeconds = 1.2f;

    private readonly ChestBox _chestBox;
    private readonly ReusableUIEventController _topBar;
    private readonly ScreenEvents _analytics;

    public ChestBoxEventsControllerImpl(
        ChestBox chestBox,
        GameProperties properties,
        ReusableUIEventController topBar,
        Pending pending,
        ScreenEvents analytics)
        : base(PopupName, properties)
    {
        (_chestBox, _topBar, _analytics) = (chestBox, topBar, analytics);
        // The chest box grants its prize on the same click, before this, so both reach the disk in one save.
        chestBox.ButtonPickUp.Clicked += () =>
        {
            Properties.IsChestBoxOwed = false;
            pending.ExecuteInSeconds(PickUpSeconds, Leave);
        };
        chestBox.ButtonNoThanks.Clicked += () =>
        {
            Properties.IsChestBoxOwed = false;
            Leave();
        };
    }

    public event Action? OnChestBoxShown;

    public event Action? OnChestBoxHidden;

    public override int Priority => 40;

    /// <summary>A box that the game was closed on is still owed, and comes at the next asking.</summary>
    protected override bool IsEarned =>
        Properties.IsChestBoxOwed || Properties.ChestBoxProgress >= ChestBoxProgressPanelImpl.MaxProgress;

    public override void Show()
    {
        OnChestBoxShown?.Invoke();
        _analytics.ChestBoxShown(Properties.Level);
        if (!Properties.IsChestBoxOwed)
        {
            // The full bar becomes a box that is owed until it is picked up or declined.
            Properties.ChestBoxProgress = 0;
            Properties.IsChestBoxOwed = true;
        }

        _topBar.ChestScreenShow();
        _chestBox.Show();
    }

    private void Leave() => OnChestBoxHidden?.Invoke();
}
