namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>
/// Lets a label, image or button be placed like its rectangle, and stay what it is:
/// <c>Label title = panel.AddLabel("Title", text, TextStyle.Title).At(Anchor.Top, y: -90).Sized(700, 100);</c>
/// </summary>
public static class Placement
{
    extension(Component component)
    {
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }

    extension<T>(T component)
        where T : Component
    {
        /// <inheritdoc cref="RectTransform.At(Vector2, float, float)"/>
        public T At(Vector2 anchor, float x = 0, float y = 0) => component.With(rect => rect.At(anchor, x, y));

        /// <inheritdoc cref="RectTransform.At(float, float)"/>
        public T At(float x, float y) => component.At(Anchor.Center, x, y);

        public T Sized(float width, float height) => component.With(rect => rect.Sized(width, height));

        /// <inheritdoc cref="RectTransform.Stretch"/>
        public T Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
            component.With(rect => rect.Stretch(left, right, top, bottom));

        /// <inheritdoc cref="RectTransform.Hidden"/>
        public T Hidden() => component.With(rect => rect.Hidden());

        /// <summary>Plays a clip whenever the object is switched on.</summary>
        public T Playing(AnimationClip clip) => component.Playing(new AnimatorController(clip));

        public T Playing(AnimatorController controller) => component.With(rect => rect.Playing(controller));

        private T With(Action<RectTransform> change)
        {
            change((RectTransform)component.Transform);
            return component;
        }
    }

    extension(RectTransform rect)
    {
        /// <summary>Plays a clip whenever the object is switched on.</summary>
        public RectTransform Playing(AnimationClip clip) => rect.Playing(new AnimatorController(clip));

        public RectTransform Playing(AnimatorController controller)
        {
            rect.Add(new Animator(controller));
            return rect;
        }

        /// <summary>Draws it over the ordinary screens, wherever it stands among them.</summary>
        public RectTransform Lifted(Overlay order)
        {
            rect.Add(new Canvas { IsScreenSpace = true, SortingOrder = (int)order });
            return rect;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Renderer
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes it keep presses from whatever lies behind, the board included.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.Pointer = PointerMode.Block;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }
}
