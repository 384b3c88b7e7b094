/*
 * Builds two small readouts that lie over the game. AddTo makes both, while AddFpsPanel can also
 * be called alone and copies a template; the hash label is built straight onto the canvas.
 * DressAsStrip gives both their size, background and sorting order, and AddReading makes the
 * labels that FPSDisplayBehaviour is given to fill.
 */
using Fendral.Game.DevTools.FrameRate;
using Fendral.Game.DevTools.Panel;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools;

/// <summary>
/// The frame rate and the build's hash: two strips in the bottom margin. The frame rate sits in the middle, where the
/// screens keep their corner buttons clear of it.
/// </summary>
public static class OverlaysLayout
{
    public const string FpsPanelName = "FPS Panel";
    public const string GitHashObjectName = "GitHashObject";

    private const float FontSize = 23;
    private const float StripHeight = 32;
    private const float ReadingWidth = 124;
    private const int ShortHashLength = 8;

    /// <summary>
    /// Declared above FpsPanel because static fields are set in the order of the text, and the
    /// template's build step reads this one.
    /// </summary>
    private static readonly FPSColor[] Colors = [new(Theme.Green, 50), new(Theme.Gold, 30), new(Theme.Pink, 0)];

    private static readonly Template FpsPanel = Template.ForInterface(FpsPanelName, root =>
    {
        // Three readings of 124 take 372, and the extra 24 makes the strip 396 wide.
        DressAsStrip(root, Anchor.Bottom, width: 3 * ReadingWidth + 24).Blocking();
        var display = root.Add(new FPSDisplayBehaviour
        {
            FrameRange = 60,
            DeactivationClickAmount = 3,
            FpsColors = Colors,
            HighestFPSLabel = AddReading(root, "max", -ReadingWidth),
            AverageFPSLabel = AddReading(root, "avg", 0),
            LowestFPSLabel = AddReading(root, "min", ReadingWidth),
        });
        root.Add(new Button()).Clicked += display.OnClick;
        root.Add(new DragHandlerBehaviour());
    });

    /// <summary>Both overlays, on the main canvas of a build that is not for players.</summary>
    public static void AddTo(RectTransform canvas, CloudBuildManifest manifest)
    {
        AddFpsPanel(canvas);
        AddGitHashLabel(canvas, manifest);
    }

    public static SceneObject AddFpsPanel(RectTransform canvas) =>
        FpsPanel.Instantiate(canvas, copy => copy.SceneObject.Name = FpsPanelName);

    private static void AddGitHashLabel(RectTransform canvas, CloudBuildManifest manifest)
    {
        var root = canvas.AddChild(GitHashObjectName);
        DressAsStrip(root, Anchor.BottomRight, width: 200);
        // A commit id longer than eight characters is cut to its first eight, a shorter one is
        // kept whole, and null shows as a local build.
        var hash = manifest.ScmCommitId is { } commit ? string.Concat(commit.Take(ShortHashLength)) : "local build";
        root.AddLabel("Text", hash, TextStyle.Light, FontSize).Stretch(left: 16, right: 16);
    }

    private static Image DressAsStrip(RectTransform root, Vector2 corner, float width)
    {
        root.Pivoted(corner).At(corner).Sized(width, StripHeight);
        // One above the developer panel, so that the strips are not covered by its dimmed
        // background.
        root.Add(new Canvas { IsScreenSpace = true, SortingOrder = DevelopmentPanelLayout.SortingOrder + 1 });
        return root.Add(new Image { Sprite = Theme.Capsule, Color = Theme.Night.WithAlpha(0.8f) });
    }

    private static Label AddReading(RectTransform strip, string caption, float x)
    {
        var reading = strip.AddChild(caption).At(x, 0).Sized(ReadingWidth, StripHeight);
        reading.AddLabel("Caption", caption, TextStyle.Light with { Font = Font.Body }, FontSize).Stretch(right: 50);
        // The value gets 124 - 64 - 12 = 48 of the reading's width. Only this label is returned,
        // because the caption stays as it is.
        return reading.AddLabel("Value", "00", TextStyle.Light, FontSize).Stretch(left: 64, right: 12);
    }
}
