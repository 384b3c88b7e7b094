using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Shop;

/// <summary>
/// The badge that calls a player back to the shop after ten levels away from it. It alone decides whether
/// the badge shows and keeps the level of the last visit it counts from; the map and the menu buttons ask it.
/// </summary>
public sealed class ShopButtonSaleImage(GameProperties properties, SceneObject saleImage)
{
    private const int StartLevelForSaleImageShow = 11;
    private const int StepLevelsForSaleImageShow = 10;

    /// <summary>Builds the badge on the corner of the shop button.</summary>
    public static SceneObject AddTo(Button shopButton) => shopButton.Look.Face
        .AddIcon("ShopButtonSaleImage", new Sprite("map/sale"), 72).At(Anchor.TopRight, -14, -14)
        .Playing(Clips.Wiggle).SceneObject;

    public bool SaleImageCanShow()
    {
        var lastVisit = properties.LastLevelIndexShopClick;
        var dueLevel = lastVisit == 0 ? StartLevelForSaleImageShow : lastVisit + StepLevelsForSaleImageShow;
        return properties.Level >= dueLevel;
    }

    /// <summary>Shows the badge exactly when it is due.</summary>
    public void Refresh() => saleImage.SetActive(SaleImageCanShow());

    /// <summary>A visit to the shop, from the start screen or the map: the count starts again from this level.</summary>
    public void OnShopOpened()
    {
        properties.LastLevelIndexShopClick = properties.Level;
        HideSaleImage();
    }

    public void HideSaleImage() => saleImage.SetActive(false);
}
