/*
 * Keeps track of the open tab and switches content, tab poses and the exclusive background
 * together. Clicks on the tab buttons and InitialTabsValues both end in ChangeTab, which compares
 * the new tab with the current one before it replaces it.
 */
using Fendral.Game.Shell;
using Fendral.Game.Shop.Content;

namespace Fendral.Game.Shop.View;

/// <summary>Switches the shop between its tabs.</summary>
public interface ShopTabs
{
    /// <summary>Opens the first tab.</summary>
    void InitialTabsValues();

    /// <summary>Returns the open tab to its rest pose.</summary>
    void RebindLastTabAnimator();
}

public sealed class ShopTabsImpl : ShopTabs
{
    private const ShopTab ExclusiveTab = ShopTab.Tab4;

    private readonly ShopContentPresenter _content;
    private readonly ShopAnimator _animator;
    private ShopTab? _current;

    public ShopTabsImpl(ShopReferencesHolder references, ShopContentPresenter content, ShopAnimator animator)
    {
        (_content, _animator) = (content, animator);
        foreach (var (index, tabObject) in references.ShopTabsSceneObjects.Index())
        {
            // The loop gives each pass its own index, so every handler keeps the tab it was made
            // for.
            tabObject.Transform.RequireChild(0).RequireComponent<Button>().Clicked += () => ChangeTab((ShopTab)index);
        }
    }

    public void InitialTabsValues()
    {
        // With no previous tab, ChangeTab raises no unselect trigger for the one left open last
        // time.
        _current = null;
        ChangeTab(ShopTab.Tab1);
    }

    public void RebindLastTabAnimator()
    {
        if (_current is { } current)
        {
            _animator.RebindTabs(current);
        }
    }

    private void ChangeTab(ShopTab tab)
    {
        _content.Build(tab);
        if (_current is { } previous)
        {
            _animator.UnselectedTab(previous);
        }

        _animator.SelectedTab(tab);
        if (tab == ExclusiveTab)
        {
            _animator.EnableExclusiveBackground();
        }
        else if (_current == ExclusiveTab)
        {
            // The hiding clip starts at full alpha, so raising it between two ordinary tabs would
            // flash the background.
            _animator.DisableExclusiveBackground();
        }

        _current = tab;
    }
}
