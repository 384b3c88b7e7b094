/*
 * Turns game events into sounds, each ending in PlayOn, which plays only when sound is enabled and
 * the source is idle. Ordinary effects go through Play, which may add a source to the pool. Rope
 * drawing, the gate and the form converter keep the first source they are given, while RopeMove
 * and EraseObject ask again on each call but do not let a busy pool grow. Frozen, crushed and
 * electric effects pass through a set that lets a clip by once, until OnGameRestarted empties it.
 */
namespace Fendral.Game.Shell;

/// <summary>Plays each effect at its own volume and pitch. A sound whose source is busy is dropped, not queued.</summary>
public sealed class CustomAudioPlayerImpl(AudioSourceGetter sources, CustomAudioPlayerView clips) : CustomAudioPlayer
{
    private readonly ScreenProperties _properties = new ScreenPropertiesImpl();
    /// <summary>
    /// Holds clips rather than events, so two events that shared a clip would also share its one
    /// play.
    /// </summary>
    private readonly HashSet<AudioClip> _playedInThisAttempt = [];

    // These sounds are asked for many times a second. Keeping to one source stops them from piling up.
    private AudioSource? _drawRopeSource;
    private AudioSource? _gateSource;
    private AudioSource? _formConverterSource;

    /// <summary>
    /// The first call stores an idle or new source. Later calls are dropped while it is playing,
    /// and the next one after it ends starts the clip again.
    /// </summary>
    public void DrawRope() => PlayOn(_drawRopeSource ??= TakeSource(mayGrow: true), clips.DrawingRope, 1);

    /// <summary>
    /// Does nothing before the first DrawRope, when no source has been taken yet.
    /// </summary>
    public void StopPlayingDrawRope() => _drawRopeSource?.Stop();

    /// <summary>
    /// When the whole pool is busy it hands back a playing source, and PlayOn then drops this
    /// sound.
    /// </summary>
    public void RopeMove() => PlayOn(TakeSource(mayGrow: false), clips.MovingRope, 1);

    public void EraseObject() => PlayOn(TakeSource(mayGrow: false), clips.EraserRubber, 1);

    public void GateMove() => PlayOn(_gateSource ??= TakeSource(mayGrow: false), clips.GateMove, 0.2f);

    public void ObjectsMove() { }

    public void StopPlayingObjectMove() { }

    public void FormConverter() =>
        PlayOn(_formConverterSource ??= TakeSource(mayGrow: false), clips.FormConverter, 0.2f);

    public void FrozenRope() => PlayOncePerAttempt(clips.IceCube, 0.1f);

    public void RopeCrushed() => PlayOncePerAttempt(clips.RopeCrushed, 0.05f);

    public void SawRopeCrushed() => PlayOncePerAttempt(clips.SawRopeCrushed, 0.5f);

    public void ElectricFrame() => PlayOncePerAttempt(clips.ElectricFrame, 0.1f);

    public void BallsCollision() => Play(clips.BallsCollision, 0.06f, minPitch: 2.5f, maxPitch: 3);

    public void CannonShoot() => Play(clips.CannonShoot, 0.1f);

    public void ChangeColorBalls() => Play(clips.Colorant, 0.5f);

    public void BoxingGlove() => Play(clips.BoxingGlove, 0.1f);

    public void BigBallCrushed() => Play(clips.BigBallCrushed, 0.2f);

    public void MultiplyBalls() => Play(clips.MultiplierBalls, 0.25f, minPitch: 0.95f, maxPitch: 1.1f);

    public void BlackHoleSwallow() => Play(clips.BlackHole, 0.2f);

    public void BallResizing() => Play(clips.BallResizing, 0.1f);

    public void BoxOpening() => Play(clips.BoxOpening, 0.1f);

    public void LevelWin() => Play(clips.LevelWin, 0.1f);

    public void LevelFail() => Play(clips.LevelFail, 0.1f);

    public void CollectingKey() => Play(clips.CollectingKey, 0.1f);

    /// <summary>
    /// The list counts from 0 but the clip names from 1, so index 0 is FinalStar1.
    /// </summary>
    public void Star1() => Play(clips.FinalStars[0], 0.3f);

    public void Star2() => Play(clips.FinalStars[1], 0.3f);

    public void Star3() => Play(clips.FinalStars[2], 0.3f);

    public void FinalStarFinished() => Play(clips.FinalStarFinished, 0.15f, minPitch: 1.1f, maxPitch: 1.5f);

    public void HooksFinishShoot() => Play(clips.HooksFinishShoot, 1, minPitch: 1, maxPitch: 2);

    public void WheelFinishHit() => Play(clips.WheelFinishHit, 1, minPitch: 1.3f, maxPitch: 2);

    public void PinballFinishStack() => Play(clips.PinballFinishStack, 1, minPitch: 1, maxPitch: 1.5f);

    public void VacuumFinishSuckIn() => Play(clips.VacuumFinishSuckIn, 1, minPitch: 1.1f, maxPitch: 2);

    public void RankingTableMove() => Play(clips.RankingTableMove, 0.8f, minPitch: 1, maxPitch: 1.2f);

    public void RankingTableMovePosition() => Play(clips.RankingTableNewPosition, 1);

    /// <summary>
    /// minPitch keeps its default, so the pitch is drawn between 1 and 1.5.
    /// </summary>
    public void CollectingDiamond() =>
        Play(clips.CollectingDiamonds[Rng.Range(0, clips.CollectingDiamonds.Count - 1)], 0.5f, maxPitch: 1.5f);

    public void OnGameStarted() { }

    public void OnGameFailed() { }

    public void OnGameFinished(int reward) { }

    /// <summary>
    /// Failing or finishing a level leaves the set as it is; a restart alone lets those clips sound
    /// again.
    /// </summary>
    public void OnGameRestarted() => _playedInThisAttempt.Clear();

    private AudioSource TakeSource(bool mayGrow) => sources.GetAudioSource(mayGrow);

    private void PlayOncePerAttempt(AudioClip clip, float volume)
    {
        // Add returns false for a clip already in the set, which makes the test and the marking
        // one step.
        if (_playedInThisAttempt.Add(clip))
        {
            Play(clip, volume);
        }
    }

    /// <summary>
    /// Because the pool may grow, the source is idle and the sound is not lost to a busy one. The
    /// pitch is drawn before PlayOn checks the sound setting, so Rng is called even with sound off.
    /// </summary>
    private void Play(AudioClip clip, float volume, float minPitch = 1, float maxPitch = 1) =>
        PlayOn(TakeSource(mayGrow: true), clip, volume, Rng.Range(minPitch, maxPitch));

    private void PlayOn(AudioSource source, AudioClip clip, float volume, float pitch = 1)
    {
        if (_properties.IsSoundEnabled && !source.IsPlaying)
        {
            // Sources are shared between effects, so pitch and volume are set on each play to
            // replace what the last effect left there.
            source.Pitch = pitch;
            source.Volume = volume;
            source.PlayOneShot(clip);
        }
    }
}
