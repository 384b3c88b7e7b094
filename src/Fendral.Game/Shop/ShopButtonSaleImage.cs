using Fendral.Game.Shell;

namespace Fendral.Game.Shop;

/// <summary>The badge that calls a player back to the shop after ten levels away from it.</summary>
public sealed class ShopButtonSaleImage(GameProperties properties, SceneObject saleImage)
{
    private const int StartLevelForSaleImageShow = 11;
    private const int StepLevelsForSaleImageShow = 10;

    public bool SaleImageCanShow()
    {
        var lastVisit = properties.LastLevelIndexShopClick;
        var dueLevel = lastVisit == 0 ? StartLevelForSaleImageShow : lastVisit + StepLevelsForSaleImageShow;
        return properties.Level >= dueLevel;
    }

    public void HideSaleImage() => saleImage.SetActive(false);
}
