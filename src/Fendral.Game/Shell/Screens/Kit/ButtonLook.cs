/*
 * Polls the button after each frame's updates and paints its state onto the face, caption outline
 * and icon, so a changed Style, Caption or Icon shows without a further call. OnEnable paints at
 * once and drops any squeeze left from before.
 */
namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>Shows a button's state on its face: squeezed while pressed, grey while not interactable.</summary>
public sealed class ButtonLook(Button button, Image face) : Component
{
    private const float PressedScale = 0.93f;
    private const float SqueezePerFrame = 0.45f;

    private static readonly Color PressedTint = Color.Hex(0xE0DEEE);
    private static readonly Color DisabledIconTint = Color.Hex(0xE4E4F0).WithAlpha(0.7f);

    public required ButtonStyle Style { get; set; }

    /// <summary>Further decorations go under the face, so that they are squeezed with it.</summary>
    public RectTransform Face => face.RectTransform;

    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    protected override void OnEnable()
    {
        Face.LocalScale = Vector3.One;
        Paint();
    }

    protected override void LateUpdate()
    {
        var scale = new Vector3(button.IsPressed ? PressedScale : 1);
        if (Face.LocalScale != scale)
        {
            // On the first pressed frame the lerp takes 1 to 0.9685 and the fixed step to 0.9675.
            // That step lets the scale land exactly on its target, which ends the work.
            Face.LocalScale = Vector3.Lerp(Face.LocalScale, scale, SqueezePerFrame).MoveTowards(scale, 0.001f);
        }

        Paint();
    }

    private void Paint()
    {
        // A Quiet button keeps its own face while not interactable; only its icon is dimmed.
        var style = button.IsInteractable || Style == ButtonStyle.Quiet ? Style : ButtonStyle.Disabled;
        face.Sprite = style.Face;
        face.Color = button.IsPressed ? PressedTint : Color.White;
        Caption?.Outline = TextStyle.OutlineOf(style.Edge);
        Icon?.Color = button.IsInteractable ? Color.White : DisabledIconTint;
    }
}
