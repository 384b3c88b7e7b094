using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Shelves;

/// <summary>A cell of a shelf: a lock, or a product that a tap applies.</summary>
public sealed class ProductInit : Component
{
    public const string ProductObjectName = "3dObject";
    public const string LockedImageName = "LockedSprite";
    public const string SelectTrigger = "Select";
    public const string HighlightTrigger = "Highlight";

    private ShelfClass _shelf = null!;
    private ProductsContainer _container = null!;
    private SceneObject _lock = null!;
    private SceneObject _model = null!;

    /// <summary>To be set before the cell's first frame.</summary>
    public Product Product { get; set; } = null!;

    /// <summary>To be set before the cell's first frame: gives the product when the roulette stops on it.</summary>
    public SkinGrants Grants { get; set; } = null!;

    public required Image Outline { get; init; }

    public bool IsOwned => ShopWrapper.GetPurchaseStatus(Product.GroupId, Product.Id);

    public void Select()
    {
        Outline.Enabled = true;
        _container.SetActiveProduct(Product.TypeId, Product.Id);
        _model.RequireComponent<Animator>().SetTrigger(SelectTrigger);
        Product.SelectedEvent?.Invoke();
    }

    public void Deselect() => Outline.Enabled = false;

    public void Highlight() => this.RequireComponent<Animator>().SetTrigger(HighlightTrigger);

    public void Buy()
    {
        // The shelf puts the product on itself, taking it off every other cell of its kind.
        Grants.Grant([Product], putOn: false);
        ShowStatus();
        _shelf.Select(Product.TypeId, Product.Id);
    }

    protected override void Start()
    {
        _ = Product ?? throw new ArgumentException("Product not found");
        _ = Grants ?? throw new ArgumentException("Grants not set");
        _shelf = Transform.Parent?.SceneObject.Get<ShelfClass>()
            ?? throw new ArgumentException("Can't find ShelfClass in parent object");
        _container = Scene.FindAll<ProductsContainer>().FirstOrDefault()
            ?? throw new ArgumentException("Can't find ProductsСontainer");
        _lock = Transform.Find(LockedImageName)?.SceneObject ?? throw new ArgumentException("Can't find locked sprite");
        _model = Transform.Find(ProductObjectName)?.SceneObject
            ?? throw new ArgumentException("Can't find product 3D object");
        ShowStatus();
    }

    protected override void OnEnable() => this.RequireComponent<Button>().Clicked += OnTap;

    protected override void OnDisable() => SceneObject.Get<Button>()?.RemoveAllListeners();

    private void ShowStatus()
    {
        _model.SetActive(IsOwned);
        _lock.SetActive(!IsOwned);
        if (ShopWrapper.GetActiveStatus(Product.TypeId, Product.Id))
        {
            Select();
        }
    }

    private void OnTap()
    {
        if (IsOwned)
        {
            _shelf.Select(Product.TypeId, Product.Id);
        }
    }
}
