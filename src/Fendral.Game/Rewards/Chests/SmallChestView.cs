/*
 * Takes one chest from its entrance to its revealed prize. Open records the state and sets the
 * animator's trigger; the animation then answers through ChestAnimationEvents, whose moments play
 * sounds and, at the flash, run Reveal. Reveal switches on PanelProduct and raises OnRevealed for
 * whoever fills in the prize.
 */
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>One chest of the chest room.</summary>
public interface SmallChestView
{
    /// <summary>Raised once, at the flash of the opened chest, when what it held is to be shown.</summary>
    event Action? OnRevealed;

    SmallChestReferenceHolderMono ReferenceHolder { get; }

    bool IsOpened { get; }

    void Show();

    void Open();

    void SetOpenForAds(bool isForReward);

    void ChangeIdleAnimation();
}

public sealed class SmallChestViewImpl : SmallChestView
{
    private readonly Animator _animator;

    public SmallChestViewImpl(SmallChestReferenceHolderMono parts, AudioPlayer audioPlayer, ChestRoomSound sounds)
    {
        ReferenceHolder = parts;
        _animator = parts.ChestObject.RequireComponent<Animator>();
        var moments = parts.ChestObject.RequireComponent<ChestAnimationEvents>();
        // The clip is looked up when the moment comes, so a missing one crashes then and not at
        // construction.
        void Play(ChestRoomSound.Sound sound) => audioPlayer.PlaySound(sounds.GetAudioClip(sound), volume: 1);
        moments.OnChestFall += () => Play(ChestRoomSound.Sound.FallChest);
        moments.OnKeyOpened += () => Play(ChestRoomSound.Sound.Key);
        moments.OnFlashShowed += () => Play(ChestRoomSound.Sound.Flash);
        moments.OnChestOpened += () => Play(ChestRoomSound.Sound.OpenChest);
        moments.OnSmallChestShowed += () => Play(ChestRoomSound.Sound.ShowChest);
        // Subscribed after the flash sound, so the sound is requested before the handlers of
        // OnRevealed run.
        moments.OnFlashShowed += Reveal;
        parts.ChestOutLine.Alpha = 0;
    }

    public event Action? OnRevealed;

    public SmallChestReferenceHolderMono ReferenceHolder { get; }

    public bool IsOpened { get; private set; }

    public void Show() => ReferenceHolder.ChestObject.SetActive(true);

    public void Open()
    {
        if (IsOpened)
        {
            return;
        }

        // Set before the rest, so that a repeated call returns early and SetOpenForAds can no
        // longer switch the ad image on.
        IsOpened = true;
        ReferenceHolder.ChestOutLine.Alpha = 1;
        ReferenceHolder.ChestButton.IsInteractable = false;
        SetOpenForAds(false);

        // A quick player may pick a chest that has not dropped in yet.
        Show();
        _animator.SetTrigger(ChestClips.OpenTrigger);
    }

    private void Reveal()
    {
        // The panel's active state doubles as the record of the reveal: a second flash finds it on
        // and raises nothing. It must therefore start switched off. A flash before Open is ignored
        // too.
        if (IsOpened && !ReferenceHolder.PanelProduct.IsActive)
        {
            ReferenceHolder.PanelProduct.SetActive(true);
            OnRevealed?.Invoke();
        }
    }

    /// <summary>
    /// The room sends this to its whole list, so an opened chest has to refuse: true with IsOpened
    /// set gives false.
    /// </summary>
    public void SetOpenForAds(bool isForReward) => ReferenceHolder.AdsImage.SetActive(isForReward && !IsOpened);

    public void ChangeIdleAnimation()
    {
        if (ReferenceHolder.ChestObject.IsActive)
        {
            _animator.SetTrigger(Rng.Pick(ChestClips.MoveTriggers));
        }
    }
}

/// <summary>The parts of one chest's cell.</summary>
public sealed class SmallChestReferenceHolderMono : Component
{
    public required Button ChestButton { get; init; }

    public required Image ChestOutLine { get; init; }

    public required SceneObject ChestObject { get; init; }

    public required SceneObject AdsImage { get; init; }

    /// <summary>Covers the chest once it has given its prize.</summary>
    public required SceneObject PanelProduct { get; init; }

    public required Transform PrizePlace { get; init; }
}
