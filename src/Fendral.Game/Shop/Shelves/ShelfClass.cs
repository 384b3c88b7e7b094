/*
 * Runs one page of cells and the paid roulette that unlocks one of them. All shelves share one
 * spin button, one close button and one title, and Activate hands the spin button and the title to
 * the shelf in view. A spin reads the price that SpinOffer wrote on the button, flashes locked
 * cells at random, charges GlobalDiamonds and buys the cell that flashed last. Meanwhile paging is
 * off, which also keeps SpinOffer from touching the button.
 */
using System.Globalization;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Shelves;

/// <summary>One page of the shelf store, with the roulette that unlocks one of its cells.</summary>
public sealed class ShelfClass : Component
{
    public const string CostTextName = "Text_Cost";

    /// <summary>Highlights for each locked cell.</summary>
    private const float TimeIncreaseRatio = 1.487999f;

    private const float HighlightSeconds = 0.1f;
    private const float ChargeSeconds = 1;
    private const float ActivationDelay = 0.2f;

    private List<ProductInit> _cells = [];
    /// <summary>
    /// Cells of every shelf in the scene, since a product applied here may replace one of its kind
    /// on another page.
    /// </summary>
    private List<ProductInit> _allCells = [];
    private Label _costText = null!;
    private GlobalDiamonds _counter = null!;
    private ShopScrolling _scrolling = null!;
    private string _groupTitle = "";

    public required Button SpinButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Label TitleText { get; init; }

    public bool IsFirstShelf { get; set; }

    /// <summary>
    /// Needs Start to have run and at least one cell. The first cell speaks for the whole shelf,
    /// because ShopFactory never mixes groups on a shelf.
    /// </summary>
    public string GroupId => _cells[0].Product.GroupId;

    public bool HasLockedCell => _cells.Exists(static cell => !cell.IsOwned);

    /// <summary>Makes the store's title and its spin button this shelf's.</summary>
    public void Activate()
    {
        TitleText.Text = _groupTitle;
        // The button is shared, so the previous shelf's Spin must go, or one tap would spin both.
        // It also keeps repeated calls from stacking handlers.
        SpinButton.RemoveAllListeners();
        SpinButton.Clicked += Spin;
    }

    /// <summary>Applies a product in place of any other of its kind, on whichever shelf that stands.</summary>
    public void Select(string typeId, int id)
    {
        foreach (var cell in _allCells.Where(cell => cell.Product.TypeId == typeId))
        {
            if (cell.Product.Id == id)
            {
                cell.Select();
            }
            else
            {
                cell.Deselect();
            }
        }
    }

    protected override void Start()
    {
        var container = Scene.FindAll<ProductsContainer>().FirstOrDefault()
            ?? throw new ArgumentException("ProductsСontainer not found");
        _costText = SpinButton.SceneObject.GetAllInChildren<Label>()
            .FirstOrDefault(label => label.SceneObject.Name == CostTextName)
            ?? throw new ArgumentException("Cost text component not found");
        _counter = GlobalDiamonds.Find();
        _allCells = [.. Scene.FindAll<ProductInit>()];
        _cells = [.. SceneObject.GetAllInChildren<ProductInit>()];
        // GroupId reads _cells, so the cells must be collected before this.
        _groupTitle = container.GetGroupTitle(GroupId);
        _scrolling = SceneObject.RequireComponentInParent<ShopScrolling>();
    }

    /// <summary>
    /// Activate needs the title that Start stores, and ShopFactory sets IsFirstShelf only after
    /// instantiating the shelf, so both are read after a delay.
    /// </summary>
    protected override void OnEnable() => StartRoutine(Routine.After(Wait.Seconds(ActivationDelay), () =>
    {
        if (IsFirstShelf)
        {
            Activate();
        }
    }));

    /// <summary>Any index but the last one, if there is another.</summary>
    private static int PickOther(int last, int count) => (last + Rng.Range(1, count)) % count;

    private void Spin()
    {
        // The price is read first: nothing is given away for a text that cannot be charged.
        if (HasLockedCell && int.TryParse(_costText.Text, CultureInfo.InvariantCulture, out var price))
        {
            SpinButton.IsInteractable = CloseButton.IsInteractable = false;
            StartRoutine(Roulette(_cells.FindAll(cell => !cell.IsOwned), price));
        }
    }

    private IEnumerable<Wait> Roulette(List<ProductInit> locked, int price)
    {
        _scrolling.CanScroll = false;
        var last = 0;
        // The count falls by one from a fraction and includes zero: five locked cells start at
        // about 7.44 and give eight flashes, in 0.8 seconds. A single locked cell starts at 1 and
        // flashes twice.
        for (var steps = locked.Count < 2 ? 1 : locked.Count * TimeIncreaseRatio; steps >= 0; steps--)
        {
            yield return Wait.Seconds(HighlightSeconds);
            last = PickOther(last, locked.Count);
            locked[last].Highlight();
        }

        // If the balance does not cover the price, Charge returns false and no cell is unlocked,
        // though the flashes have been shown.
        if (_counter.Charge(price, startTime: 0, ChargeSeconds))
        {
            locked[last].Buy();
        }

        Activate();
        yield return Wait.Seconds(ChargeSeconds);
        // Lets SpinOffer work again, and its next step sets the price and decides whether the spin
        // button is enabled. That is why only the close button is switched on here.
        _scrolling.CanScroll = true;
        CloseButton.IsInteractable = true;
    }
}
