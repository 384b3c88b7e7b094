using System.Globalization;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.Content;

/// <summary>One cell of the shop: a lock, or an owned product that a tap applies.</summary>
public sealed class ShopContentElementPresenter(
    SceneObject cell, ProductStructure product, ShopTabData tab, Action<ProductStructure> select)
{
    private static readonly Vector2 LockSize = new(70, 80);
    private static readonly Vector3 ModelPosition = new(0, 0, -200);

    private readonly Transform _productObject = cell.Transform.RequireChild(0);

    public SceneObject Cell => cell;

    public ProductStructure Product => product;

    public void AddLockImage(Sprite sprite) => RectTransform
        .Create(ShopConstants.ProductLockImageName, _productObject)
        .Sized(LockSize.X, LockSize.Y)
        .Add(new Image { Sprite = sprite, Fit = PictureFit.Contain });

    /// <summary>Shows the product, in place of the lock if there is one, and lets it be chosen.</summary>
    public void CreateElementModel()
    {
        _productObject.Find(ShopConstants.ProductLockImageName)?.SceneObject.Destroy();
        _productObject.RequireComponent<Button>().Clicked += () => select(product);

        var model = product.Model.Instantiate(_productObject);
        model.Name = product.Id.ToString(CultureInfo.InvariantCulture);
        model.Layer = ShopConstants.UiLayer;
        model.Transform.LocalPosition = ModelPosition;
        model.Transform.LocalScale = tab.ProductsScaleOffset + product.Scale;
        model.Transform.SiblingIndex = 0;
    }

    public void ShowSelected(bool isSelected)
    {
        var frame = _productObject.RequireChild(ShopConstants.ProductSelectedFrameName);
        frame.RequireComponent<Image>().Sprite = tab.FrameSprite;
        frame.SceneObject.SetActive(isSelected);
    }

    public void Remove()
    {
        // Destruction waits for the frame's end, and the next tab's cells need the place now.
        cell.SetActive(false);
        cell.Destroy();
    }
}
