namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>The large parts of a screen: dimming, panels and titles.</summary>
public static class Windows
{
    private const float RibbonHeight = 190;
    private const float RibbonTail = 96;
    private const float WidestPopupRibbon = 760;
    private const float DimmingSpeed = 0.06f;

    extension(RectTransform parent)
    {
        /// <summary>Fades in over all of its parent when switched on, and keeps presses from what is behind.</summary>
        public RectTransform AddDim(string name = "DarkBackground", float alpha = 0.78f)
        {
            var root = parent.AddGroup(name);
            root.AddImage("Image", Sprite.Solid).Stretch().Blocking();
            root.Add(new DarkBackground { MaxAlpha = alpha, DimmingSpeed = DimmingSpeed, Color = Theme.Night });
            return root;
        }

        /// <summary>An empty child that fills its parent and lies over the ordinary screens.</summary>
        public RectTransform AddOverlay(string name, Overlay order) => parent.AddGroup(name).Lifted(order);

        public RectTransform AddPanel(string name, float width, float height) =>
            parent.AddImage(name, Theme.Panel).Sized(width, height).Blocking().RectTransform;

        /// <param name="cloth">Violet, unless given.</param>
        public Ribbon AddRibbon(string name, string title, float width = 900, Sprite? cloth = null)
        {
            var root = parent.AddImage(name, cloth ?? Theme.VioletRibbon).Sized(width, RibbonHeight).RectTransform;
            var label = root.AddLabel("Title", title, TextStyle.Title, 68).Stretch(RibbonTail, RibbonTail, 8, 54);
            return new Ribbon(root, label);
        }

        /// <summary>
        /// A dimmed screen with a titled panel that pops in whenever the popup is switched on. Content goes on the
        /// panel, below its top 130 units; <c>Panel.AddCloseButton()</c> gives it a cross.
        /// </summary>
        public PopupFrame AddPopup(string name, string title, float width, float height)
        {
            var root = parent.AddGroup(name);
            var dim = root.AddDim();
            var panel = root.AddPanel("Panel", width, height).Playing(Clips.PopIn);
            var ribbon = panel.AddRibbon("Ribbon", title, MathF.Min(width - 200, WidestPopupRibbon), Theme.PinkRibbon);
            ribbon.Root.At(Anchor.Top, y: -10);
            return new PopupFrame(root, dim, panel, ribbon.Title);
        }
    }
}

/// <summary>The parts of a title banner.</summary>
public sealed record Ribbon(RectTransform Root, Label Title);

/// <summary>The parts of a popup.</summary>
public sealed record PopupFrame(RectTransform Root, RectTransform Dim, RectTransform Panel, Label Title);
