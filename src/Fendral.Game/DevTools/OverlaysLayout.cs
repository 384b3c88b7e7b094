using Fendral.Game.DevTools.FrameRate;
using Fendral.Game.DevTools.Panel;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools;

/// <summary>
/// The frame rate and the build's hash: two strips in the bottom margin, clear of the game's controls.
/// </summary>
public static class OverlaysLayout
{
    private const float FontSize = 23;
    private const float StripHeight = 32;
    private const float ReadingWidth = 124;
    private const int ShortHashLength = 8;

    private static readonly FPSColor[] Colors = [new(Theme.Green, 50), new(Theme.Gold, 30), new(Theme.Pink, 0)];

    private static readonly Template FpsPanel = Template.ForInterface("FPS Panel", root =>
    {
        DressAsStrip(root, Anchor.BottomLeft, width: 3 * ReadingWidth + 24).Blocking();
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

    public static SceneObject AddFpsPanel(RectTransform canvas) =>
        FpsPanel.Instantiate(canvas, copy => copy.SceneObject.Name = FpsPanel.Name);

    public static SceneObject AddGitHashLabel(RectTransform canvas, CloudBuildManifest manifest)
    {
        var root = canvas.AddChild("GitHashObject");
        DressAsStrip(root, Anchor.BottomRight, width: 200);
        var hash = manifest.ScmCommitId is { } commit ? string.Concat(commit.Take(ShortHashLength)) : "local build";
        root.AddLabel("Text", hash, TextStyle.Light, FontSize).Stretch(left: 16, right: 16);
        return root.SceneObject;
    }

    private static Image DressAsStrip(RectTransform root, Vector2 corner, float width)
    {
        root.Pivoted(corner).At(corner).Sized(width, StripHeight);
        root.Add(new Canvas { IsScreenSpace = true, SortingOrder = DevelopmentPanelLayout.SortingOrder + 1 });
        return root.Add(new Image { Sprite = Theme.Capsule, Color = Theme.Night.WithAlpha(0.8f) });
    }

    private static Label AddReading(RectTransform strip, string caption, float x)
    {
        var reading = strip.AddChild(caption).At(x, 0).Sized(ReadingWidth, StripHeight);
        reading.AddLabel("Caption", caption, TextStyle.Light with { Font = Font.Body }, FontSize).Stretch(right: 50);
        return reading.AddLabel("Value", "00", TextStyle.Light, FontSize).Stretch(left: 64, right: 12);
    }
}
