namespace Fendral.Game.Shop.Catalogue;

/// <summary>Tells which product has just been applied.</summary>
public interface IProductsContainer
{
    event Action<Product>? OnSetActiveProduct;
}

/// <summary>Lists every product, and keeps which are owned, which are applied and what the next one costs.</summary>
/// <param name="groups">The terms of the groups that are sold. Any other group costs nothing.</param>
public sealed class ProductsContainer(IReadOnlyList<Product> products, IReadOnlyList<ProductGroup> groups)
    : Component, IProductsContainer
{
    public const string ObjectName = "ProductContainer";

    public event Action<Product>? OnSetActiveProduct;

    public IReadOnlyList<Product> Products => products;

    /// <summary>The ids of the groups, in order of first appearance.</summary>
    public IReadOnlyList<string> GroupId { get; } = [.. products.Select(product => product.GroupId).Distinct()];

    public bool IsProductAvailable(string groupId, int id) => ShopWrapper.GetPurchaseStatus(groupId, id);

    public bool IsProductActive(string typeId, int id) => ShopWrapper.GetActiveStatus(typeId, id);

    public string GetGroupTitle(string groupId) =>
        FindGroup(groupId)?.Title is { Length: > 0 } title ? title : "Unknown group";

    /// <summary>The price in crystals of the group's next unlock.</summary>
    public int GetCost(string groupId) => FindGroup(groupId) switch
    {
        null => 0,
        { CostController: { } controller } => controller.GetCurrentCost(ShopWrapper.GetGroupCostCurrentStep(groupId)),
        var group => Math.Min(group.StartCost + group.CostStep * ShopWrapper.GetCostStep(groupId), group.MaxCost),
    };

    /// <summary>Stores whether the product is owned (1) or not (0). Either way the group's price rises.</summary>
    public void SetBoughtProduct(string groupId, int id, int value)
    {
        if (GroupId.Contains(groupId) && products.Any(product => product.Id == id))
        {
            ShopWrapper.SetGroupCostStep(groupId, ShopWrapper.GetGroupCostCurrentStep(groupId) + 1);
            ShopWrapper.SetPurchaseStatus(groupId, id, value);
        }
    }

    /// <summary>Makes the product the one applied skin of its kind.</summary>
    public void SetActiveProduct(string typeId, int id)
    {
        if (products.All(product => product.TypeId != typeId))
        {
            return;
        }

        foreach (var product in products)
        {
            ShopWrapper.SetActiveStatus(typeId, product.Id, product.Id == id ? 1 : 0);
        }

        if (products.FirstOrDefault(product => product.Id == id) is { } active)
        {
            OnSetActiveProduct?.Invoke(active);
        }
    }

    public IEnumerable<Product> ActiveProducts() =>
        products.Where(product => IsProductActive(product.TypeId, product.Id));

    /// <summary>Stores what a new player owns, unless that has been done before.</summary>
    public void SeedOnFirstRun()
    {
        if (!ShopWrapper.FirstTimeShopOpened())
        {
            return;
        }

        foreach (var product in products)
        {
            ShopWrapper.SetPurchaseStatus(product.GroupId, product.Id, product.IsBoughtAtFirst ? 1 : 0);
            if (product.IsActiveAtFirst)
            {
                ShopWrapper.SetActiveStatus(product.TypeId, product.Id, 1);
            }
        }

        foreach (var groupId in GroupId)
        {
            ShopWrapper.SetGroupCostStep(groupId, 0);
        }

        ShopWrapper.SetFirstTimeShopOpened();
    }

    protected override void OnEnable()
    {
        SeedOnFirstRun();
        foreach (var product in ActiveProducts())
        {
            product.SelectedEvent?.Invoke();
        }
    }

    private ProductGroup? FindGroup(string groupId) => groups.FirstOrDefault(group => group.Id == groupId);
}
