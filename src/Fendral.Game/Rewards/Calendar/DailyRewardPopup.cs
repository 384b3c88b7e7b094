/*
 * Stages a reward that DailyBonusMonthViewModelImpl stores; nothing is paid here. Open keeps the
 * product and triggers the popup, its stage and the claim button. The stage's clip then calls
 * DailyBonusMonthAnimationEvents, which opens the chest and later has the popup put the prize in
 * it. Open has to come first, since the prize is read from the field it sets.
 */
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Shop.Catalogue;
using static Fendral.Game.Rewards.Calendar.DailyBonusMonthConstants;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>A product day's popup: a chest opens on the skin, or on crystals when there is none.</summary>
public sealed class DailyRewardPopup : Component
{
    private SceneObject? _model;
    private Product? _product;

    public required Animator Animator { get; init; }

    /// <summary>Runs the show of the <see cref="Chest"/>.</summary>
    public required Animator Stage { get; init; }

    public required SceneObject Chest { get; init; }

    public required Transform ProductSpawnPoint { get; init; }

    public required Button ClaimButton { get; init; }

    public required ChestBoxSound Sounds { get; init; }

    public void Open(Product? product, AudioPlayer audioPlayer)
    {
        _product = product;
        // Close leaves the last model standing, so it is destroyed here before a new one can be
        // added beside it.
        _model?.Destroy();
        Chest.SetActive(false);
        // Stays hidden until the clip calls InstantiatePrizeProductSceneObject, so the place is
        // not shown before it has a model.
        ProductSpawnPoint.SceneObject.SetActive(false);
        Sounds.Accompany(Chest.RequireComponent<ChestAnimationEvents>(), audioPlayer);

        SceneObject.SetActive(true);
        Chest.SetActive(true);
        Animator.SetTrigger(DailyRewardShowTrigger);
        Stage.SetTrigger(ShowChestObject);
        ClaimButton.RequireComponent<Animator>().SetTrigger(EnableClaimButtonTrigger);
    }

    public void Close()
    {
        Animator.SetTrigger(DailyRewardHideTrigger);
        Stage.SetTrigger(CloseChestObject);
    }

    public void InstantiatePrizeProductSceneObject()
    {
        // A null product means that no skin was left: the crystal model is used, and labelled
        // below with the 2000 that the view model stores.
        _model = (_product?.Object3D ?? ProductModels.Diamonds).Instantiate(ProductSpawnPoint);
        ProductSpawnPoint.SceneObject.SetActive(true);
        if (_product is null)
        {
            DiamondPrizeViewCreatorImpl.CreateDiamondPrizeView(
                _model, DailyBonusMonthViewModelImpl.DiamondsInsteadOfProduct);
        }
    }
}

/// <summary>What the clip of the popup's stage calls.</summary>
public sealed class DailyBonusMonthAnimationEvents : Component
{
    private DailyRewardPopup Popup => SceneObject.RequireComponentInParent<DailyRewardPopup>();

    public void OpenChest() => Popup.Chest.RequireComponent<Animator>().SetTrigger(ChestClips.OpenTrigger);

    public void SpawnProductModel() => Popup.InstantiatePrizeProductSceneObject();
}
