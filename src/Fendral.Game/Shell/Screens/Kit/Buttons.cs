namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>
/// The kit's buttons. The object itself takes the pointer and is free to be animated; its child "Face" is what is
/// seen, with an "Icon" and a "Caption" on it. <c>button.Look</c> hands out those parts.
/// </summary>
public static class Buttons
{
    // Shares of a button's height.
    private const float Lip = 0.1f;
    private const float Padding = 0.24f;
    private const float CaptionSize = 0.4f;
    private const float IconBesideCaption = 0.52f;
    private const float IconAlone = 0.62f;

    /// <summary>The room that an icon takes beside a caption, in its own widths.</summary>
    private const float IconWithGap = 1.25f;

    /// <summary>A lower button has smaller corners and a thinner lip.</summary>
    private const float FullBorderHeight = 160;

    extension(Button button)
    {
        public ButtonLook Look => button.RequireComponent<ButtonLook>();
    }

    extension(RectTransform parent)
    {
        /// <summary>A wide button with a caption and, if given, an icon on its left.</summary>
        public Button AddButton(
            string name,
            ButtonStyle style,
            string caption,
            Sprite? icon = null,
            float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            var button = parent.AddBlankButton(name, style, width, height);
            var look = button.Look;
            var (padding, lip) = (height * Padding, style == ButtonStyle.Quiet ? 0 : height * Lip);
            var iconSize = icon is null ? 0 : height * IconBesideCaption;
            var textStyle = TextStyle.Caption with { Outline = TextStyle.OutlineOf(style.Edge) };
            look.Caption = look.Face.AddLabel("Caption", caption, textStyle, height * CaptionSize)
                .Stretch(left: padding + iconSize * IconWithGap, right: padding, bottom: lip * 1.2f);
            if (icon is not null)
            {
                look.Icon = look.Face.AddIcon("Icon", icon, iconSize).At(Anchor.Left, padding + iconSize / 2, lip / 2);
                look.Icon.SceneObject.Add(new LeadingIcon(look.Caption, iconSize * (IconWithGap - 0.5f)));
            }

            return button;
        }

        /// <summary>A square button that shows only an icon.</summary>
        public Button AddIconButton(string name, ButtonStyle style, Sprite icon, float size = Theme.IconButtonSize)
        {
            var button = parent.AddBlankButton(name, style, size, size);
            button.Look.Icon = button.Look.Face.AddIcon("Icon", icon, size * IconAlone).At(0, size * Lip / 2);
            return button;
        }

        /// <summary>A white tile with a large coloured icon, and a caption on a plate across its foot.</summary>
        public Button AddMenuButton(string name, Sprite icon, string caption, float size = 170)
        {
            var button = parent.AddBlankButton(name, ButtonStyle.Light, size, size);
            var look = button.Look;
            look.Icon = look.Face.AddIcon("Icon", icon, size * 0.66f).At(0, size * 0.11f);
            var plate = look.Face.AddImage("Plate", Theme.Capsule).Tinted(ButtonStyle.Light.Edge)
                .At(Anchor.Bottom, y: size * 0.08f).Sized(size * 1.1f, size * 0.29f).RectTransform;
            look.Caption = plate.AddLabel("Caption", caption, TextStyle.Light, size * 0.19f)
                .Stretch(left: size * 0.08f, right: size * 0.08f);
            return button;
        }

        /// <summary>A modest way to decline.</summary>
        public Button AddQuietButton(string name, string caption) =>
            parent.AddButton(name, ButtonStyle.Quiet, caption, width: 460, height: 110);

        /// <summary>The cross on the top right corner of its parent.</summary>
        public Button AddCloseButton(string name = "ButtonClose") =>
            parent.AddIconButton(name, ButtonStyle.Close, Icons.Close, size: 112).At(Anchor.TopRight, -36, -36);

        /// <summary>A button with an empty face.</summary>
        public Button AddBlankButton(string name, ButtonStyle style, float width, float height)
        {
            var root = parent.AddImage(name, sprite: null).Sized(width, height).Blocking().RectTransform;
            var face = root.AddImage("Face", style.Face).Stretch();
            face.BorderScale = MathF.Min(1, height / FullBorderHeight);
            var button = root.Add(new Button());
            root.Add(new ButtonLook(button, face) { Style = style });
            return button;
        }
    }
}
