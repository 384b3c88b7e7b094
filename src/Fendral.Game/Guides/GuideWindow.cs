/*
 * Builds the panel that GuideStage instantiates, scales down and reuses for the tutorials' texts.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Guides;

/// <summary>The panel on which an owl explains things. Presses pass through it.</summary>
public static class GuideWindow
{
    public const string Name = "GuideWindowTemplate";

    private static readonly Sprite Owl = new("guides/owl");

    /// <summary>
    /// The last angle equals the first, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Sway =
        new AnimationClip(2.6f, loops: true).Angle("", (0, 3), (1.3f, -3), (2.6f, 3));

    public static readonly Template Template = Template.ForInterface(Name, root =>
    {
        root.Sized(1190, 310);
        var panel = root.AddImage("Panel", Theme.Panel).Stretch().Playing(Clips.PopIn).RectTransform;
        panel.AddIcon("Owl", Owl, 290).At(Anchor.Left, 135, 28).Playing(Sway);
        // GuideStage looks for a label among the children and throws without one; ShowWindow then
        // replaces this empty text.
        panel.AddLabel("Text", "", TextStyle.Heading with { Wraps = true }, 52)
            .Stretch(left: 270, right: 54, top: 34, bottom: 54);
    });
}
