/*
 * Turns requests for motion into animator triggers and routines. Curtain, background, tabs and
 * cells have a trigger raised and leave the rest to the controllers in ShopClips, while the
 * staggered reveal of the cells and the scroll to a product run as routines over several frames.
 * The one state kept between calls is the running snap.
 */
using Fendral.Game.Shell;
using Fendral.Game.Shop.Ports;
using static Fendral.Game.Shop.ShopConstants;

namespace Fendral.Game.Shop.View;

/// <summary>Starts every motion of the shop.</summary>
public interface ShopAnimator
{
    void EnableCurtain();
    void DisableCurtain();
    void EnableExclusiveBackground();
    void DisableExclusiveBackground();
    void AppearanceProducts(IReadOnlyList<SceneObject> cells);
    void UnlockedProduct(SceneObject cell);
    void SnapToProduct(Transform target);
    void SelectedTab(ShopTab tab);
    void UnselectedTab(ShopTab tab);
    void RebindTabs(ShopTab tab);
}

public sealed class ShopAnimatorImpl(ShopRoutine routines, ShopReferencesHolder references) : ShopAnimator
{
    private const float AppearanceProductsDelay = 0.01f;
    private const float SnapSeconds = 1;

    /// <summary>
    /// Kept after it ends, so that the next snap can stop it and two never pull the same scroll.
    /// </summary>
    private Routine? _snap;

    public void EnableCurtain() => references.ShopCurtain.SetTrigger(ShopCurtainEnabledTrigger);

    public void DisableCurtain() => references.ShopCurtain.SetTrigger(ShopCurtainDisabledTrigger);

    public void EnableExclusiveBackground() =>
        references.ExclusiveBackground.SetTrigger(ShopExclusiveBackgroundEnableTrigger);

    public void DisableExclusiveBackground() =>
        references.ExclusiveBackground.SetTrigger(ShopExclusiveBackgroundDisableTrigger);

    public void AppearanceProducts(IReadOnlyList<SceneObject> cells) => routines.SendRoutine(Appear(cells));

    public void UnlockedProduct(SceneObject cell) =>
        cell.RequireComponent<Animator>().SetTrigger(ShopProductUnlockedTrigger);

    public void SnapToProduct(Transform target)
    {
        _snap?.Stop();
        _snap = routines.SendRoutine(Snap(references.ShopProductsScroll, target));
    }

    public void SelectedTab(ShopTab tab) => AnimatorOf(tab).SetTrigger(ShopTabSelectedTrigger);

    public void UnselectedTab(ShopTab tab) => AnimatorOf(tab).SetTrigger(ShopTabUnselectedTrigger);

    /// <summary>
    /// Plays the state outright, as the tab's controller has no trigger that leads to Rest.
    /// </summary>
    public void RebindTabs(ShopTab tab) => AnimatorOf(tab).Play(ShopClips.Rest);

    private static IEnumerable<Wait> Appear(IReadOnlyList<SceneObject> cells)
    {
        foreach (var cell in cells)
        {
            yield return Wait.Seconds(AppearanceProductsDelay);
            // The shop may close during the wait. One inactive cell ends the reveal for those
            // after it too, and they stay in the rest pose at scale zero.
            if (!cell.IsActiveInHierarchy)
            {
                yield break;
            }

            cell.RequireComponent<Animator>().SetTrigger(ShopProductAppearanceTrigger);
        }
    }

    private static IEnumerable<Wait> Snap(ScrollView scroll, Transform target)
    {
        // New cells find their places at the end of the frame.
        yield return Wait.NextFrame;
        scroll.StopMovement();
        for (var elapsed = 0f; elapsed < SnapSeconds; elapsed += Time.DeltaTime)
        {
            // The player's finger wins over the snap, and a rebuilt strip may have destroyed the
            // target.
            if (scroll.IsDragging || target.SceneObject.IsDestroyed)
            {
                yield break;
            }

            // The share applies to what is left, not to the whole way: 0 in the first pass, half
            // of the remaining distance at 0.5 s. The goal is computed anew each frame, so it
            // follows cells that move.
            scroll.Offset = float.Lerp(scroll.Offset, scroll.OffsetToCenter(target), elapsed / SnapSeconds);
            yield return Wait.NextFrame;
        }
    }

    private Animator AnimatorOf(ShopTab tab) => references.ShopTabsSceneObjects[(int)tab].RequireComponent<Animator>();
}
