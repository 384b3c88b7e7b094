/*
 * Wraps each child of one panel as a small chest, in child order, and passes the room's calls on
 * to them. ShowChests hands their entrances and idle loops to Pending, while opening and sounds
 * stay with each SmallChestView.
 */
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The chests of the chest room, taken together.</summary>
public interface ChestRoomView
{
    IReadOnlyList<SmallChestView> Chests { get; }

    bool IsAllChestOpened { get; }

    void ShowChests();

    /// <summary>Marks the chests that are still shut as ones that an ad opens.</summary>
    void SetOpenForAds(bool isForReward);
}

public sealed class ChestRoomViewImpl(
    Transform panelChests, Pending pending, AudioPlayer audioPlayer, ChestRoomSound sounds) : ChestRoomView
{
    private const float SecondsBetweenChests = 0.1f;
    private const float IdlePeriod = 0.5f;
    private const int IdleCount = 500;

    private readonly List<SmallChestView> _chests =
        [.. panelChests.Children.Select(child => new SmallChestViewImpl(HolderOf(child.SceneObject), audioPlayer, sounds))];

    public IReadOnlyList<SmallChestView> Chests => _chests;

    /// <summary>
    /// Also true for a panel without children, since TrueForAll holds for an empty list.
    /// </summary>
    public bool IsAllChestOpened => _chests.TrueForAll(chest => chest.IsOpened);

    public void ShowChests()
    {
        foreach (var (index, chest) in _chests.Index())
        {
            // The delay grows with the index: chest 0 gets 0 s and chest 3 gets 0.3 s.
            pending.ExecuteInSeconds(index * SecondsBetweenChests, chest.Show);
            // A tick that comes before the chest is active does nothing, because
            // ChangeIdleAnimation checks that first.
            pending.ExecuteLoopInSeconds(IdlePeriod, IdleCount, chest.ChangeIdleAnimation);
        }
    }

    public void SetOpenForAds(bool isForReward) => _chests.ForEach(chest => chest.SetOpenForAds(isForReward));

    private static SmallChestReferenceHolderMono HolderOf(SceneObject chest) =>
        chest.Get<SmallChestReferenceHolderMono>()
        ?? throw RuntimeUtils.LogAndCrash($"Object with name {chest.Name} does not have SmallChestView component ");
}
