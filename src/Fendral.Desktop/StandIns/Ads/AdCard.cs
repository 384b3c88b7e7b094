/*
 * Builds a blocking full-screen panel in code and runs a countdown on it. The two static methods
 * are the way in: each creates a card, settles when the close button works and starts CountDown
 * with its own texts and final step. Running out does not remove the card; it stays up until the
 * close button is clicked, which destroys it and calls closed.
 */
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Desktop.StandIns.Ads;

/// <summary>A full-screen card in place of an ad. It counts down on unscaled time and outlives a reload.</summary>
public sealed class AdCard
{
    public const string CloseButtonName = "ButtonCloseAd";

    private const int AboveEverything = 30_000;

    private readonly AdCardTexts _texts = AdCardTexts.ForDevice();
    private readonly Image _picture;
    private readonly Label _status;
    private readonly Image _progress;
    private readonly Button _close;

    private AdCard(Action closed)
    {
        var root = Canvas.CreateScreen("AdCard", AboveEverything);
        root.SceneObject.KeepAcrossReloads();
        root.AddImage("Backdrop", Sprite.Solid).Stretch().Tinted(Theme.Ink).Blocking();
        root.AddIcon("Glow", Theme.Glow, 1700).Tinted(Theme.Violet.WithAlpha(0.6f));

        var panel = root.AddPanel("Panel", 860, 900);
        panel.AddRibbon("Ribbon", _texts.Title, width: 700).Root.At(Anchor.Top, y: -10);
        _picture = panel.AddIcon("Picture", Icons.Video, 380).At(0, 90);
        _status = panel.AddLabel("Status", "", TextStyle.Heading).At(0, -190).Sized(720, 80);
        var bar = panel.AddProgressBar("Progress", width: 660);
        bar.Root.At(0, -300);
        _progress = bar.Fill;

        _close = root.AddIconButton(CloseButtonName, ButtonStyle.Close, Icons.Close).At(Anchor.TopRight, -120, -120);
        _close.Clicked += () =>
        {
            root.Hidden().SceneObject.Destroy();
            closed();
        };
    }

    /// <summary>It can be closed once it has run out.</summary>
    public static void ShowInterstitial(int seconds, Action closed)
    {
        var card = new AdCard(closed);
        // The button is locked before the countdown starts, and the final step unlocks it; with 0
        // seconds that step still runs.
        card._close.IsInteractable = false;
        card.CountDown(seconds, card._texts.ContinueIn, card._texts.Thanks, () => card._close.IsInteractable = true);
    }

    /// <summary>It can be closed at any time, but earns its reward only by running out.</summary>
    public static void ShowRewarded(int seconds, Action earned, Action closed)
    {
        var card = new AdCard(closed);
        card.CountDown(seconds, card._texts.RewardIn, card._texts.RewardEarned, () =>
        {
            // This runs while the card is still up, so a caller hears earned before closed.
            card._picture.Sprite = Icons.Gift;
            earned();
        });
    }

    private void CountDown(int seconds, string whileRunning, string whenOver, Action ranOut)
    {
        _close.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            var frames = seconds * Runtime.FramesPerSecond;
            for (var frame = 0; frame < frames; frame++)
            {
                // Integer division holds each number for a second: with 3 seconds at 60 frames
                // each, frames 0 to 59 show 3 and frames 120 to 179 show 1, never 0.
                _status.Text = $"{whileRunning} {seconds - frame / Runtime.FramesPerSecond}";
                // Counting from 1 makes the bar full on the last frame.
                _progress.Fill = (frame + 1f) / frames;
                yield return Wait.NextFrame;
            }

            _status.Text = whenOver;
            ranOut();
        }
    }
}
