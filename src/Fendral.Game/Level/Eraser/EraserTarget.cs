/*
 * Ties one erasable object to its marker and its tap area, which lie under separate parents. The
 * constructor wires the tap to the callback that erases the object. After that the owner calls one
 * method, which holds or frees the object and shows or hides both parts.
 */
using Fendral.Game.Objects;

namespace Fendral.Game.Level.Eraser;

/// <summary>The marker beside one erasable object, and the unseen button over both.</summary>
internal sealed class EraserTarget
{
    private const string ButtonName = "EraserButton";
    private const string HintName = "Hint";
    private const float ButtonScale = 1.6f;
    private const float ButtonSize = 120;

    private static readonly Vector3 ButtonOffsetPosition = new(0.2f, 0.2f, 0);
    private static readonly Vector3 MarkerOffset = new(0.32f, 0.32f, 0);

    private readonly Eraserable _eraserable;
    private readonly SceneObject _marker;
    private readonly RectTransform _area;

    public EraserTarget(Eraserable eraserable, SceneObject marker, RectTransform buttonsParent, Action<Eraserable> erase)
    {
        (_eraserable, _marker) = (eraserable, marker);
        marker.Name = HintName;
        _area = buttonsParent.AddChild(ButtonName).Sized(ButtonSize, ButtonSize);
        // Scales the tap area to 120 × 1.6 = 192 units a side, wider than its nominal size.
        _area.LocalScale = new Vector3(ButtonScale);
        _area.Add(new Image { Pointer = PointerMode.Block });
        _area.Add(new Button()).Clicked += () => erase(eraserable);
    }

    /// <summary>While the eraser is open the object stands still and pulses. One that is already erased offers nothing.</summary>
    public void SetOpen(bool isOpen)
    {
        // Only the pulse, marker and button depend on this. The stop below follows the plain flag,
        // so closing releases an erased object's hold as well.
        var isOffered = isOpen && !_eraserable.IsErasing;
        _eraserable.StopMove(isOpen);
        _eraserable.Animator?.SetBool(EraserOutline.IsPulse, isOffered);
        // Both places are read afresh at each call, because the object may have moved while the
        // eraser was closed.
        _area.Position = _eraserable.Position + ButtonOffsetPosition;
        _marker.Transform.Position = _eraserable.Position + MarkerOffset;
        _area.SceneObject.SetActive(isOffered);
        _marker.SetActive(isOffered);
    }
}
