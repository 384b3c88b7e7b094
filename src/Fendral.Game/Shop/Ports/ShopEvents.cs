using Fendral.Game.Screens.Map;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Preview;

namespace Fendral.Game.Shop.Ports;

/// <summary>Tells the game, behind the drawn curtain, that the shop has come or gone.</summary>
public interface ShopEvents
{
    void ShopOpened();

    void ShopClosed();
}

public sealed class ShopEventsImpl(ShopDemoScene preview, LevelMapScreen map) : ShopEvents
{
    public void ShopOpened()
    {
        preview.Show();
        map.SetCoveredByShop(true);
    }

    public void ShopClosed()
    {
        preview.Hide();
        map.SetCoveredByShop(false);
    }
}
