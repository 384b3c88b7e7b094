/*
 * Turns the catalogue into shelves of cells laid side by side in the scroll content. BuildShop
 * removes the shelves it made before, groups the products, cuts each group into pages and sizes
 * the content to fit. AddShelf places one page and AddCell fills one cell, handing it the product
 * and the grants that ProductInit needs before it starts.
 */
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Models;

namespace Fendral.Game.Shop.Shelves;

/// <summary>Fills the shelf store's scroll content with the catalogue. Every group starts on a new shelf.</summary>
public sealed class ShopFactory : Component
{
    /// <summary>
    /// Three rows of Columns cells. A larger number would put a fourth row below the shelf's edge.
    /// </summary>
    public const int MaxitemOnOneScreen = 9;
    public const float WidthOfOneShelf = 820;

    private const int Columns = 3;
    private const float CellPitch = 260;

    private readonly List<SceneObject> _shelves = [];

    public required Template ShelfTemplate { get; init; }

    public required Template ProductTemplate { get; init; }

    public required SkinGrants Grants { get; init; }

    public void BuildShop()
    {
        _shelves.ForEach(shelf => shelf.DestroyNow());
        _shelves.Clear();
        var container = Scene.FindAll<ProductsContainer>().First();
        foreach (var group in container.Products.GroupBy(product => product.GroupId))
        {
            // A group of eleven products fills one shelf with nine and a second with two; the next
            // group does not use the free places.
            foreach (var products in group.Chunk(MaxitemOnOneScreen))
            {
                AddShelf(products);
            }
        }

        var content = (RectTransform)Transform;
        content.SizeDelta = content.SizeDelta with { X = _shelves.Count * WidthOfOneShelf };
    }

    private void AddShelf(Product[] products)
    {
        var shelf = ShelfTemplate.Instantiate(Transform);
        shelf.Name = $"Shelf{_shelves.Count}";
        // Read before the shelf joins the list, so the count is zero for the first one only.
        shelf.RequireComponent<ShelfClass>().IsFirstShelf = _shelves.Count == 0;
        ((RectTransform)shelf.Transform).Pivoted(Anchor.Left).At(Anchor.Left, _shelves.Count * WidthOfOneShelf);
        _shelves.Add(shelf);
        foreach (var (place, product) in products.Index())
        {
            // Places run from left to right and top to bottom around the centre: place 5 gives
            // column 1 and row 0, so x is 260 and y is 0, the right end of the middle row.
            AddCell(shelf.Transform, product).At((place % Columns - 1) * CellPitch, (1 - place / Columns) * CellPitch);
        }
    }

    private RectTransform AddCell(Transform shelf, Product product)
    {
        var cell = ProductTemplate.Instantiate(shelf);
        var productInit = cell.RequireComponent<ProductInit>();
        productInit.Product = product;
        productInit.Grants = Grants;

        // Hung under the child that ProductInit switches on and off, so the model shows only once
        // the product is owned.
        var model = ProductView.Create(product, cell.Transform.RequireChild(ProductInit.ProductObjectName));
        var angles = product.Object3DRotation;
        model.Transform.LocalPosition = product.Object3DPosition;
        model.Transform.LocalRotation = Angles.Euler(angles.X, angles.Y, angles.Z);
        // The product's scale is an addition to one: zero leaves the model at its normal size.
        model.Transform.LocalScale = Vector3.One + product.Object3DScale;
        ChildObjectsFinder.FindDeepChildren(model).ForEach(part => part.Layer = Layers.Interface);
        return (RectTransform)cell.Transform;
    }
}
