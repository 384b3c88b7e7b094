/*
 * Keeps the cells of the open shop tab and carries out purchases and choices on them. Build
 * replaces the cells, and the other methods then work on that list and on the tab's data. Both
 * unlock paths draw a locked product from the cells and meet in Unlock, which grants it and turns
 * its lock into a model. Ownership, applied state and prices are read from the database port each
 * time, so Refresh must follow every change to them.
 */
using Fendral.Game.Shop.Ports;
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shop.Content;

/// <summary>Fills the shop with the cells of one tab, and unlocks one of its locked products at random.</summary>
public interface ShopContentPresenter
{
    void Build(ShopTab tab);

    void Clear();

    void UnlockNewProductForCrystals();

    void UnlockNewProductForReward();
}

public sealed class ShopContentPresenterImpl(
    ShopConfigurationAsset configuration,
    ShopReferencesHolder references,
    ShopPorts ports,
    ShopCallbacks callbacks,
    ShopAnimator animator,
    ShopRewardButtonTimer rewardTimer) : ShopContentPresenter
{
    private const float CrystalsButtonRest = 1.5f;
    private const float SoldOutAlpha = 0.35f;

    private readonly List<ShopContentElementPresenter> _cells = [];
    private ShopTabData _tab = configuration.TabsData[0];

    private ShopDataBase DataBase => ports.DataBase;

    public void Build(ShopTab tab)
    {
        Clear();
        // Set before the cells are made, since each cell and Refresh read it. The enum's value is
        // the index, so the configured tabs must keep the enum's order.
        _tab = configuration.TabsData[(int)tab];
        // Owned products come first; the sort is stable, so each half keeps its configured order.
        foreach (var product in ports.ViewConfiguration.ProductsByTab[tab].OrderByDescending(IsOwned))
        {
            AddCell(product);
        }

        Refresh();
        animator.AppearanceProducts([.. _cells.Select(cell => cell.Cell)]);
        // Scrolls to the last applied cell, or to the first cell when none is applied. An empty
        // tab does not scroll.
        if ((_cells.FindLast(cell => IsActive(cell.Product)) ?? _cells.FirstOrDefault()) is { } shown)
        {
            animator.SnapToProduct(shown.Cell.Transform);
        }
    }

    public void Clear()
    {
        _cells.ForEach(cell => cell.Remove());
        _cells.Clear();
    }

    public void UnlockNewProductForCrystals()
    {
        if (PickLockedProduct() is { } product && ports.Wallet.ValidateCurrentCost(product.GroupId))
        {
            // The price is read before the grant, which raises it: for balls at step 0 the charge
            // is 900, while after the grant it would be 1200.
            ports.Wallet.OnCrystalsAmountChanged(DataBase.GetCost(product.GroupId));
            Unlock(product);
            ports.Routine.SendRoutine(RestCrystalsButton());
        }
    }

    public void UnlockNewProductForReward()
    {
        if (PickLockedProduct() is { } product)
        {
            ports.Analytics.UnlockRandomClicked();
            // The product is drawn before the ad, and the callback grants that same one even if
            // the cells have changed meanwhile.
            ports.Ads.OnRewardedClicked(() =>
            {
                Unlock(product);
                rewardTimer.RewardButtonOnClick();
            });
        }
    }

    private bool IsOwned(ProductStructure product) => DataBase.IsProductAvailable(product.GroupId, product.Id);

    private bool IsActive(ProductStructure product) => DataBase.IsProductActive(product.TypeId, product.Id);

    /// <summary>
    /// Null when the tab is empty or sold out, which makes both unlock methods do nothing.
    /// </summary>
    private ProductStructure? PickLockedProduct()
    {
        var locked = _cells.Select(cell => cell.Product).Where(product => !IsOwned(product)).ToList();
        return locked.Count > 0 ? Rng.Pick(locked) : null;
    }

    private void AddCell(ProductStructure product)
    {
        var copy = references.ProductTemplate.Instantiate(references.ShopProductsScroll.Content);
        var cell = new ShopContentElementPresenter(copy, product, _tab, Select);
        _cells.Add(cell);
        if (IsOwned(product))
        {
            cell.CreateElementModel();
        }
        else
        {
            cell.AddLockImage(configuration.ProductLockClosed);
        }
    }

    private void Select(ProductStructure product)
    {
        DataBase.SetActiveProduct(product.TypeId, product.Id);
        Refresh();
    }

    private void Unlock(ProductStructure product)
    {
        DataBase.GrantProduct(product.GroupId, product.Id);
        Refresh();

        // An ad may pay when the player has already left the tab.
        if (_cells.Find(cell => cell.Product == product) is { } unlocked)
        {
            // Each call adds a click handler and a model, so it suits only a cell that still shows
            // its lock.
            unlocked.CreateElementModel();
            animator.UnlockedProduct(unlocked.Cell);
            animator.SnapToProduct(unlocked.Cell.Transform);
        }
    }

    private void Refresh()
    {
        // The exclusive tab mixes kinds, so several of its cells can be applied at once.
        _cells.ForEach(cell => cell.ShowSelected(IsActive(cell.Product)));
        callbacks.UpdateCrystalsButtonPriceText(DataBase.GetCost(_tab.GroupId));
        // Only dims the panel.
        references.ShopUnlockButtonsPanel.Alpha = _cells.All(cell => IsOwned(cell.Product)) ? SoldOutAlpha : 1;
    }

    /// <summary>Keeps a double click from buying twice.</summary>
    private IEnumerable<Wait> RestCrystalsButton()
    {
        references.ShopUnlockButtonCrystals.IsInteractable = false;
        yield return Wait.Seconds(CrystalsButtonRest);
        references.ShopUnlockButtonCrystals.IsInteractable = true;
    }
}
