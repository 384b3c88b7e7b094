/*
 * Builds the scene objects of the top bar in code and returns a provider that holds the parts
 * other code needs. Build lays crystals, stars and keys out on one row at RowY and puts the
 * level's name beneath it. The crystal and star counters pass through PivotedOnIcon before they
 * are placed. AddCrystalPanel can also be used alone, to put a crystal counter under another
 * parent.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.TopBar;

/// <summary>Builds the top bar: counters between the corner buttons, and the level's name below it.</summary>
public static class TopBarLayout
{
    /// <summary>The middle of the row, from the top of the screen.</summary>
    public const float RowY = -88;

    private const int KeyCount = 3;

    /// <summary>
    /// While the tick parameter is true, the text jumps to 1.18 times its size and shrinks back to
    /// 1 within 0.1 seconds, over and over. Idle holds the scale at 1, so a stopped tick leaves no
    /// enlarged text.
    /// </summary>
    private static readonly AnimatorController Ticking =
        new AnimatorController("Idle", new AnimationClip(0).Scale("", (0, 1)))
            .State("Ticking", new AnimationClip(0.1f, loops: true).Scale("", (0, 1.18f), (0.1f, 1)))
            .OnBool(DynamicChangeableNumberImpl.TickParameter, whenTrue: "Ticking", whenFalse: "Idle");

    public static CustomReusableUIProviderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddGroup("ReusableUI");
        var crystals = AddCrystalPanel(root).At(Anchor.Top, -312, RowY);
        var stars = PivotedOnIcon(root.AddCounter("PanelStarNumber", Icons.Star, 192, "TextStarNumber"));
        stars.Root.At(Anchor.Top, -18, RowY);
        var level = root.AddLabel("TextLevelNumber", "", TextStyle.Caption, 56).At(Anchor.Top, y: -186);
        captions.Hand(CaptionPlace.TopBarLevel, level);

        return root.Add(new CustomReusableUIProviderMono
        {
            PanelDiamondNumber = crystals.SceneObject,
            TextLevelNumber = level.SceneObject,
            PanelKeysGlobal = AddKeysPanel(root).At(Anchor.Top, 264, RowY).SceneObject,
            PanelStarNumber = stars.Root,
            TextStarNumber = stars.Text,
        });
    }

    /// <summary>A panel for a <see cref="DynamicChangeableNumber"/>. Its pivot is the middle of its crystal.</summary>
    public static DynamicChangeableNumberProviderMono AddCrystalPanel(RectTransform parent, float width = 256)
    {
        var counter = PivotedOnIcon(
            parent.AddCounter("PanelDiamondNumber", Icons.Crystal, width, "TextDiamondsNumber"));
        return counter.Root.Add(new DynamicChangeableNumberProviderMono
        {
            TextDiamondsNumber = counter.Text.Playing(Ticking),
            Icon = counter.Icon,
        });
    }

    private static RectTransform AddKeysPanel(RectTransform root)
    {
        var panel = root.AddImage("PanelKeysGlobal", Theme.Pill).Sized(192, Theme.CounterHeight).RectTransform;
        for (var key = 0; key < KeyCount; key++)
        {
            // The 1 is the middle index of three keys, which centres the row: the offsets are -52,
            // 0 and 52. A different KeyCount needs a different middle index here.
            panel.AddIcon("Key", Icons.Key, 58).At((key - 1) * 52, 0).Transform.LocalAngle = -20;
        }

        return panel;
    }

    /// <summary>Whatever flies to a panel aims at its pivot.</summary>
    private static Counter PivotedOnIcon(Counter counter)
    {
        // The pivot is a fraction of the panel's width, so the icon's x must count from the
        // panel's left edge and the width must not be zero. An icon at 64 on a panel 256 wide
        // gives 0.25.
        counter.Root.Pivot = new Vector2(counter.Icon.RectTransform.AnchoredPosition.X / counter.Root.Size.X, 0.5f);
        return counter;
    }
}
