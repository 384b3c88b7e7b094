using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;

namespace Fendral.Playtest;

/// <summary>Something the player can tap, with a screen pixel at which a press reaches it.</summary>
public sealed record Control(Component Handler, Vector2 Pixel)
{
    public string Name => Handler.SceneObject.Name;
}

/// <summary>Tells what a player would see on the screen and could reach with the pointer.</summary>
public sealed class ScreenReader(Runtime runtime)
{
    private const float LeastVisibleAlpha = 0.3f;
    private const float OpaqueAlpha = 0.99f;

    /// <summary>Where on a control to try, as shares of its size: the middle first.</summary>
    private static readonly Vector2[] Aims =
        [.. from y in new[] { 0.5f, 0.15f, 0.85f } from x in new[] { 0.5f, 0.15f, 0.85f } select new Vector2(x, y)];

    /// <summary>The visible texts, back to front, each on one line.</summary>
    public IReadOnlyList<string> Texts()
    {
        var items = runtime.Pointer.Survey();
        return
        [
            .. items
                .Where((item, index) => IsLegible(item) && !items.Skip(index + 1).Any(over => Hides(over, item)))
                .Select(item => OnOneLine((Label)item.Renderer)),
        ];
    }

    /// <summary>The visible, uncovered controls, front to back.</summary>
    public IEnumerable<Control> Controls() => Controls(_ => true);

    /// <summary>The control with the earliest of these object names or captions, or null.</summary>
    public Control? Find(IEnumerable<string> names) =>
        names.SelectMany(name => Controls(handler => IsCalled(handler, name))).FirstOrDefault();

    /// <summary>The same control where it is now, or null when it is out of reach.</summary>
    public Control? Follow(Control control) => Controls(handler => handler == control.Handler).FirstOrDefault();

    private static bool IsCalled(Component handler, string name) =>
        handler.SceneObject.Name == name
        || handler.SceneObject.Name == name + "(Clone)"
        || handler is not ScrollView && handler.SceneObject.GetAllInChildren<Label>().Any(label =>
            label.IsRunning
            && label.SceneObject.GetInParent<PressHandler>() == handler
            && OnOneLine(label).Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string OnOneLine(Label label) => label.Text.ReplaceLineEndings(" ").Trim();

    private static bool IsLegible(RenderItem item) =>
        item.Renderer is Label label
        && !string.IsNullOrWhiteSpace(label.Text)
        && label.Alpha * item.State.Alpha >= LeastVisibleAlpha
        && !VisibleBounds(item).IsEmpty;

    private static bool Hides(RenderItem over, RenderItem under) =>
        over.Renderer is Image { Sprite: not null, Pointer: PointerMode.Block } image
        && image.Alpha * over.State.Alpha >= OpaqueAlpha
        && VisibleBounds(over).Intersect(VisibleBounds(under)) == VisibleBounds(under);

    private static Rect VisibleBounds(RenderItem item)
    {
        var rect = ((Graphic)item.Renderer).RectTransform;
        var bounds = item.State.Camera is { } camera
            ? Rect.Around(camera.WorldToScreen(rect.Position), rect.ScreenBounds.Size)
            : rect.ScreenBounds;
        return bounds.Intersect(item.State.Clip);
    }

    private IEnumerable<Control> Controls(Func<Component, bool> isWanted) => Enumerable
        .Reverse(runtime.Pointer.Survey())
        .Where(item => item.Renderer is Graphic { Pointer: not PointerMode.Ignore })
        .Where(item => item.State.Alpha >= LeastVisibleAlpha)
        .Select(item => Reach(item, isWanted))
        .OfType<Control>()
        .DistinctBy(control => control.Handler);

    private Control? Reach(RenderItem item, Func<Component, bool> isWanted)
    {
        if (item.Renderer.SceneObject.GetInParent<PressHandler>() is not Component handler
            || handler is Button { IsInteractable: false }
            || !isWanted(handler)
            || VisibleBounds(item) is not { IsEmpty: false } bounds)
        {
            return null;
        }

        return Aims
            .Select(aim => new Control(handler, bounds.Min + bounds.Size * aim))
            .FirstOrDefault(control => runtime.Pointer.HandlerAt<PressHandler>(control.Pixel) == handler
                && (handler is not Button button || button.AcceptsPressAt(control.Pixel)));
    }
}
