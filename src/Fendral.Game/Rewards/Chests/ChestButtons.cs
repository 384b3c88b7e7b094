/*
 * Adds the chest screens' buttons to a RectTransform in one chain: style, hidden state, then
 * entrance clip, so a caller has just to place the result and list it in a preset.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The buttons of both chest screens. They are hidden until a preset shows them.</summary>
internal static class ChestButtons
{
    private static readonly Sprite Loading = new("shop/loading");
    /// <summary>
    /// A full turn each second at linear speed; the loop closes without a jump because -360 degrees
    /// looks the same as 0.
    /// </summary>
    private static readonly AnimationClip Turning =
        new AnimationClip(1, loops: true).Angle("", (0, 0), (1, -360, Ease.Linear));

    extension(RectTransform root)
    {
        public Button AddMainButton(string name, string caption, Sprite icon) =>
            root.AddButton(name, ButtonStyle.Main, caption, icon).Hidden().Playing(Clips.PopInThenPulse);

        public Button AddAdButton(string name, string caption, float width = Theme.ButtonWidth)
        {
            var button = root.AddButton(name, ButtonStyle.Offer, caption, Icons.Video, width);
            // Carries the name that AdsButtonImpl declares for its marker, so take the constant
            // and don't type a name here.
            button.RectTransform.AddIcon(AdsButtonImpl.MarkerName, Loading, 72).At(Anchor.TopRight, -20, -14)
                .Playing(Turning);
            return button.Hidden().Playing(Clips.PopInThenPulse);
        }

        public Button AddNoThanksButton(string caption) =>
            root.AddQuietButton("ButtonNoThanks", caption).Hidden().Playing(Clips.PopIn);
    }
}
