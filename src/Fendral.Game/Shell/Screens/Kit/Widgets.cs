namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The small parts of a screen. Each is added in the middle of its parent.</summary>
public static class Widgets
{
    private const float LineHeight = 1.4f;
    private const float DefaultLabelWidth = 800;
    private const float ShineStrength = 0.55f;
    private const float BarInset = 0.16f;

    extension(RectTransform parent)
    {
        /// <summary>An empty child that fills its parent.</summary>
        public RectTransform AddGroup(string name) => parent.AddChild(name).Stretch();

        /// <summary>A picture that fills its rectangle, such as a surface of the <see cref="Theme"/>.</summary>
        public Image AddImage(string name, Sprite? sprite) => parent.AddChild(name).Add(new Image { Sprite = sprite });

        /// <summary>A picture that keeps its proportions.</summary>
        public Image AddIcon(string name, Sprite? sprite, float size) =>
            parent.AddChild(name).Sized(size, size).Add(new Image { Sprite = sprite, Fit = PictureFit.Contain });

        /// <summary>One line high, until it is sized otherwise.</summary>
        /// <param name="size">The font size, if not the style's.</param>
        public Label AddLabel(string name, string text, TextStyle style, float? size = null)
        {
            var label = new Label
            {
                Text = text,
                Font = style.Font,
                FontSize = size ?? style.Size,
                Color = style.Color,
                Outline = style.Outline,
                Wraps = style.Wraps,
            };
            return parent.AddChild(name).Sized(DefaultLabelWidth, label.FontSize * LineHeight).Add(label);
        }

        /// <summary>A pill with an icon ("Image") over its left end, and a number.</summary>
        public Counter AddCounter(string name, Sprite icon, float width = 260, string textName = "Text")
        {
            const float height = Theme.CounterHeight;
            var root = parent.AddImage(name, Theme.Pill).Sized(width, height).RectTransform;
            return new Counter(
                root,
                root.AddIcon("Image", icon, height * 1.25f).At(Anchor.Left, x: height * 0.35f),
                root.AddLabel(textName, "0", TextStyle.Light).Stretch(left: height * 1.05f, right: height * 0.3f));
        }

        /// <summary>A small round tag, for the corner of a button.</summary>
        /// <param name="face">Pink, unless given.</param>
        public Badge AddBadge(string name, string text, float size = 64, Sprite? face = null)
        {
            var image = parent.AddImage(name, face ?? Theme.PinkBadge).Sized(size, size);
            var inset = size * 0.16f;
            var label = image.RectTransform.AddLabel("Text", text, TextStyle.Light, size * 0.6f);
            return new Badge(image, label.Stretch(inset, inset, bottom: size * 0.06f));
        }

        /// <summary>An empty bar. Raise the <see cref="Image.Fill"/> of its fill.</summary>
        public ProgressBar AddProgressBar(string name, float width, float height = 56)
        {
            var root = parent.AddImage(name, Theme.BarTrack).Sized(width, height).RectTransform;
            var inset = height * BarInset;
            var fill = root.AddImage("Fill", Theme.BarFill).Stretch(inset, inset, inset, inset);
            fill.Fill = 0;
            var text = root.AddLabel("Text", "", TextStyle.Caption, height * 0.62f).Stretch(height / 2, height / 2);
            return new ProgressBar(root, fill, text);
        }

        /// <summary>A bar for a value within a range. Its fill keeps both round ends.</summary>
        public Slider AddSlider(string name, float width, float height = 56)
        {
            var root = parent.AddImage(name, Theme.BarTrack).Sized(width, height).RectTransform;
            var inset = height * BarInset;
            var fill = root.AddChild("FillArea").Stretch(inset, inset, inset, inset).AddImage("Fill", Theme.BarFill);
            return root.Add(new Slider { Fill = fill.RectTransform.Stretch() });
        }

        /// <summary>Slowly turning rays and a glow, to go behind a prize.</summary>
        public RectTransform AddShine(string name, float size, Color color)
        {
            var root = parent.AddChild(name).Sized(size, size);
            var light = color.WithAlpha(color.A * ShineStrength);
            root.AddImage("Rays", Theme.Rays).Stretch().Tinted(light).Playing(Clips.Spin);
            root.AddIcon("Glow", Theme.Glow, size * 0.8f).Tinted(light);
            return root;
        }

        /// <param name="playsOnEnable">False for one that waits for <see cref="ParticleSystem.Play"/>.</param>
        public ParticleSystem AddEffect(string name, ParticleEffect effect, bool playsOnEnable = true) =>
            parent.AddChild(name).Add(new ParticleSystem(effect) { PlaysOnEnable = playsOnEnable });
    }
}

/// <summary>The parts of a counter.</summary>
public sealed record Counter(RectTransform Root, Image Icon, Label Text);

/// <summary>The parts of a badge.</summary>
public sealed record Badge(Image Face, Label Text)
{
    public RectTransform Root => Face.RectTransform;
}

/// <summary>The parts of a progress bar.</summary>
public sealed record ProgressBar(RectTransform Root, Image Fill, Label Text);
