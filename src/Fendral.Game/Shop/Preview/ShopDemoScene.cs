using Fendral.Game.Level.Skins;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Preview;

/// <summary>The little scene behind the open shop that wears the applied skins.</summary>
public interface ShopDemoScene
{
    void Show();

    void Hide();

    /// <summary>Runs after every product that the preview is told of, whatever its kind.</summary>
    Action? RebuildMap { get; set; }
}

/// <summary>
/// Follows every product that becomes active, in the shop or as a prize, and is the only writer of the skin ids that
/// levels are built with.
/// </summary>
public sealed class ShopDemoSceneImpl : ShopDemoScene, Disablable
{
    private readonly ShopSceneReferencesHolder _references;
    private readonly ProductsContainer _products;
    private readonly SkinsHolder _skins;
    private readonly GameProperties _properties;

    public ShopDemoSceneImpl(
        ShopSceneReferencesHolder references, ProductsContainer products, SkinsHolder skins, GameProperties properties)
    {
        (_references, _products, _skins, _properties) = (references, products, skins, properties);
        products.OnSetActiveProduct += UpdateProduct;
    }

    public void Show()
    {
        _references.ShopSceneContainer.SetActive(true);
        foreach (var product in _products.ActiveProducts())
        {
            UpdateProduct(product);
        }
    }

    public void Hide() => _references.ShopSceneContainer.SetActive(false);

    public Action? RebuildMap { get; set; }

    public void OnDisable() => _products.OnSetActiveProduct -= UpdateProduct;

    /// <summary>Lays the preview's rope with the rope skin of that index.</summary>
    public void ChangeRopeMaterials(int targetIndex) => Dress(_references.RopeSegments, _skins.RopeSprites[targetIndex]);

    private static void Dress(IEnumerable<SpriteRenderer> renderers, Sprite sprite)
    {
        foreach (var renderer in renderers)
        {
            renderer.Sprite = sprite;
        }
    }

    private void UpdateProduct(Product product)
    {
        var skinId = product.LocalId;
        switch (product.TypeId)
        {
            case ProductTypes.Ball:
                Dress(_references.ShopSceneBalls, _skins.BallSprites[skinId]);
                _references.ShopSceneNode.Sprite = _skins.PointSprites[skinId];
                _properties.SetCurrentSkinBallsId(skinId);
                _properties.SetCurrentSkinPointsId(skinId);
                break;
            case ProductTypes.Rope:
                ChangeRopeMaterials(skinId);
                _properties.SetCurrentSkinRopeId(skinId);
                break;
            case ProductTypes.Background:
                _references.ShopSceneBackground.Sprite = _skins.Backgrounds[skinId];
                _properties.SetCurrentBackgroundId(skinId);
                break;
        }

        RebuildMap?.Invoke();
    }
}
