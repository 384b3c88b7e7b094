using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Shelves;

/// <summary>
/// Between spins, prices the spin button and enables it if the shelf in view has a cell that can be paid for.
/// </summary>
public sealed class SpinOffer(Button button, Label costText, ShopScrolling scrolling) : Component
{
    private ProductsContainer _container = null!;
    private GlobalDiamonds _purse = null!;

    protected override void Start() =>
        (_container, _purse) = (Scene.FindAll<ProductsContainer>().First(), GlobalDiamonds.Find());

    // In step with the page dots, which hand the button to the shelf in view.
    protected override void FixedUpdate()
    {
        if (scrolling is { CanScroll: true, Shelves.Count: > 0 })
        {
            var shelf = scrolling.Shelves[scrolling.SelectedPanID];
            var price = _container.GetCost(shelf.GroupId);
            costText.Text = $"{price}";
            button.IsInteractable = shelf.HasLockedCell && _purse.Amount >= price;
        }
    }
}
