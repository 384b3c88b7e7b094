namespace Fendral.Game.Shop;

/// <summary>The skin shop. Only its own exit button closes it.</summary>
public interface DefaultShop
{
    void Show();
}
