using Fendral.Engine.Input;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Guides;

/// <summary>The unseen overlay that reports a press anywhere on the board, without keeping it from the board.</summary>
public interface GuideScreenView
{
    event Action? OnPointerDownAction;

    SceneObject SceneObject { get; }
}

public sealed class GuideScreenBehaviour : Component, GuideScreenView, PressHandler
{
    public const string ObjectName = "GuideScreen";

    public event Action? OnPointerDownAction;

    /// <summary>It goes behind every control, so that no button ever needs a second tap.</summary>
    public static void AddTo(RectTransform screens)
    {
        var overlay = screens.AddGroup(ObjectName).Hidden();
        overlay.SiblingIndex = 0;
        overlay.Add(new Image { Pointer = PointerMode.ShareWithBoard });
        overlay.Add(new GuideScreenBehaviour());
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointerDownAction?.Invoke();

    public void OnPointerUp(PointerEvent pointer, bool isClick) { }
}
