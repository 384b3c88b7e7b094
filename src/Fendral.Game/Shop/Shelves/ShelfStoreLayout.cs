/*
 * Builds the shelf store's popup in code and wires its parts together. AddTo instantiates the
 * popup and then has ShopFactory fill the pages from the catalogue. Build creates the parts in
 * order of need: the dots for the paging, the paging for the spin button's SpinOffer, and the spin
 * button, close button and title for the shelf template. At run time the parts work through these
 * references, and through the cost label, which ShelfClass finds by name.
 */
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.Shelves;

/// <summary>
/// The shelf store: a popup with the catalogue on pages. The game itself sells through the skin shop; a scene that
/// places this one needs a products container and a <see cref="GlobalDiamonds"/>.
/// </summary>
public static class ShelfStoreLayout
{
    private const float ButtonHeight = 176;
    private const float ButtonsY = -490;

    /// <returns>The store, open. Its close button switches it off.</returns>
    public static SceneObject AddTo(
        RectTransform parent, ShopLocalization texts, ShopAds ads, IDiamondsToGet reward, SkinGrants grants)
    {
        var store = Template.ForInterface("ShelfStore", root => Build(root.Stretch(), texts, ads, reward, grants))
            .Instantiate(parent);
        // Called straight after instantiation because ShopScrolling lists its shelves once, in
        // Start; shelves added later would be missing from the paging and the dots.
        store.RequireComponentInChildren<ShopFactory>().BuildShop();
        return store;
    }

    private static void Build(
        RectTransform root, ShopLocalization texts, ShopAds ads, IDiamondsToGet reward, SkinGrants grants)
    {
        var (_, _, panel, title) = root.AddPopup("Popup", title: "", width: 920, height: 1280);
        var close = panel.AddCloseButton();
        close.Clicked += () => root.Hidden();
        var marks = AddMarks(panel);
        var scrolling = AddPages(panel, marks);
        var spin = AddSpinButton(panel, texts.UnlockRandom, scrolling);
        // The factory sits on the scroll content beside ShopScrolling, since it creates shelves
        // under its own transform. There ShopScrolling finds them among its children, and each
        // shelf finds ShopScrolling among its parents.
        scrolling.SceneObject.Add(new ShopFactory
        {
            ShelfTemplate = ShelfTemplates.Shelf(spin, close, title),
            ProductTemplate = ShelfTemplates.Cell,
            Grants = grants,
        });

        var diamonds = AddDiamondsButton(panel, marks, reward);
        // The tap passes the payment on as a callback, so crystals are paid only when the ads port
        // calls it.
        diamonds.AdRequested += () => ads.OnRewardedClicked(diamonds.OnRewardedShown);
    }

    private static ShelfMark AddMarks(RectTransform panel) => panel.AddChild("Marks").At(0, -340).Add(new ShelfMark
    {
        DotTemplate = ShelfTemplates.Dot,
        BaseScale = 1,
        ActiveScale = 1.7f,
        BaseColor = Color.Hex(0xC3BCEE),
        ActiveColor = Theme.Ink,
    });

    private static ShopScrolling AddPages(RectTransform panel, ShelfMark marks)
    {
        // The viewport is exactly one shelf in size, so a page at rest fills it and its neighbours
        // stay outside.
        var pages = panel.AddChild("Pages").At(0, 100).Sized(ShopFactory.WidthOfOneShelf, ShelfTemplates.ShelfHeight);
        var view = ScrollView.AddTo(pages, FlowDirection.Right);
        // A drag has to move the content by more than 100 units, about an eighth of a shelf's 820,
        // to turn the page; after a shorter one it glides back.
        var scrolling = view.Content.Add(
            new ShopScrolling { ScrollView = view, Marks = marks, MinsignificantDeltaX = 100, SnapSpeed = 15 });
        view.DragStarted += () => scrolling.Scroll(true);
        view.DragEnded += () => scrolling.Scroll(false);
        return scrolling;
    }

    private static Button AddSpinButton(RectTransform panel, string caption, ShopScrolling scrolling)
    {
        // Measured from their centres, this button spans -380 to 90 and the diamonds button 114 to
        // 380, which leaves a gap of 24 and equal margins. Change widths and positions together.
        var button = panel.AddBlankButton("ButtonSpin", ButtonStyle.Main, 470, ButtonHeight).At(-145, ButtonsY);
        var face = button.Look.Face;
        button.Look.Caption = face.AddLabel("Caption", caption, TextStyle.Caption, 40).At(0, 44).Sized(406, 56);
        face.AddIcon("Crystal", Icons.Crystal, 68).At(-76, -18);
        // ShelfClass.Start looks for this label by name below the spin button and throws if it is
        // missing. SpinOffer fills in the text.
        var cost = face.AddLabel(ShelfClass.CostTextName, "", TextStyle.Caption, 58).At(76, -18).Sized(220, 80);
        button.SceneObject.Add(new SpinOffer(button, cost.Aligned(Anchor.Left), scrolling));
        return button;
    }

    private static GetDiamondsButton AddDiamondsButton(RectTransform panel, ShelfMark marks, IDiamondsToGet reward)
    {
        var button = panel.AddBlankButton("ButtonGetDiamonds", ButtonStyle.Offer, 266, ButtonHeight).At(247, ButtonsY);
        var face = button.Look.Face;
        face.AddIcon("Crystal", Icons.Crystal, 52).At(-80, -24);
        // The two video icons share one spot. WatchNetwork shows one at a time, the faded one
        // while there is no network.
        return button.SceneObject.Add(new GetDiamondsButton
        {
            Button = button,
            Text = face.AddLabel(GetDiamondsButton.TextNumberName, "", TextStyle.Caption).At(28, -24).Sized(156, 72),
            AdsOnImage = face.AddIcon(GetDiamondsButton.AdsOnImageName, Icons.Video, 72).At(0, 44),
            AdsOffImage = face.AddIcon(GetDiamondsButton.AdsOffImageName, Icons.Video, 72).At(0, 44)
                .Tinted(Color.White.WithAlpha(0.35f)),
            Marks = marks,
            Reward = reward,
            ActiveTextColor = Color.White,
            InactiveTextColor = Color.Hex(0xC9C8DC),
        });
    }
}
