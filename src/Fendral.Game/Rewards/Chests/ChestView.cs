using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The large chest of the chest box.</summary>
public interface ChestView
{
    /// <summary>Where the prize waits, unseen, until it rises from the chest.</summary>
    Transform PrizeParent { get; }

    void OpenChestBox(Prize prize);

    void ResetState();
}

public sealed class ChestViewImpl : ChestView
{
    public const string PrizeParentName = "PrizeParent";

    private const float RevealDelay = 1.15f;

    private readonly SceneObject _chest;
    private readonly Pending _pending;

    public ChestViewImpl(SceneObject chest, Pending pending, AudioPlayer audioPlayer, ChestBoxSound sounds)
    {
        (_chest, _pending) = (chest, pending);
        PrizeParent = chest.Transform.RequireChild(PrizeParentName);
        sounds.Accompany(chest.RequireComponent<ChestAnimationEvents>(), audioPlayer);
    }

    public Transform PrizeParent { get; }

    public void OpenChestBox(Prize prize)
    {
        _chest.RequireComponent<Animator>().SetTrigger(ChestClips.OpenTrigger);
        _pending.ExecuteInSeconds(RevealDelay, () =>
        {
            PrizeScalier.ScalePrize(prize, PrizeParent);
            PrizeParent.SceneObject.SetActive(true);
        });
    }

    /// <summary>A chest that is switched off starts its animation over.</summary>
    public void ResetState()
    {
        _chest.SetActive(false);
        PrizeParent.SceneObject.SetActive(false);
    }
}
