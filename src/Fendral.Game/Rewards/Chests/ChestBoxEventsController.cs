using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>
/// Opens the chest box after the level that fills its bar. It owns the stored progress towards the box:
/// what a win adds, when the box is due, and what the box takes of it when it opens.
/// </summary>
public interface ChestBoxEventsController : Popup
{
    event Action? OnChestBoxShown;

    event Action? OnChestBoxHidden;

    /// <summary>Stores what a won level adds to the progress, up to the largest int. The box is due from 100.</summary>
    void Fill();

    /// <summary>Takes back what <see cref="Fill"/> added, for a win that is played again instead.</summary>
    void Unfill();
}

public sealed class ChestBoxEventsControllerImpl : ChestPopup, ChestBoxEventsController
{
    /// <summary>The percent of the box that one won level fills.</summary>
    public const int PercentOfFillingChestBox = 5;

    private const int MaxChestBoxProgress = 100;
    private const string PopupName = "ChestBoxEventsController";
    private const float PickUpSeconds = 1.2f;

    private readonly ChestBox _chestBox;
    private readonly ReusableUIEventController _topBar;
    private readonly ScreenEvents _analytics;

    /// <summary>What the last fill added, which is less than a level's share only at the largest int.</summary>
    private int _filled;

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

    public void Fill()
    {
        var before = Properties.ChestBoxProgress;
        Properties.ChestBoxProgress = Saturating.Add(before, PercentOfFillingChestBox);
        _filled = Properties.ChestBoxProgress - before;
    }

    public void Unfill()
    {
        Properties.ChestBoxProgress = Math.Max(0, Properties.ChestBoxProgress - _filled);
        _filled = 0;
    }

    /// <summary>A box that the game was closed on is still owed, and comes at the next asking.</summary>
    protected override bool IsEarned =>
        Properties.IsChestBoxOwed || Properties.ChestBoxProgress >= MaxChestBoxProgress;

    public override void Show()
    {
        OnChestBoxShown?.Invoke();
        _analytics.ChestBoxShown(Properties.Level);
        if (!Properties.IsChestBoxOwed)
        {
            // The full bar becomes a box that is owed until it is picked up or declined. A bar filled past the top,
            // by a level won after the game was closed on a full one, keeps what that level brought.
            Properties.ChestBoxProgress = Math.Max(0, Properties.ChestBoxProgress - MaxChestBoxProgress);
            Properties.IsChestBoxOwed = true;
        }

        _topBar.ChestScreenShow();
        _chestBox.Show();
    }

    private void Leave() => OnChestBoxHidden?.Invoke();
}
