/*
 * Creates the two audio players and the haptics that the other groups share.
 */
namespace Fendral.Game.Shell.Composition;

/// <summary>Sound and haptics.</summary>
public sealed class FeedbackGroup
{
    public FeedbackGroup(CoreGroup core, ServicesGroup services)
    {
        // Both players use this one new object under the screens, each through its own getter. It
        // is created with every scene.
        var host = new SceneObject("AudioController", core.Screens);
        AudioPlayer = new AudioPlayerImpl(new AudioSourceGetterImpl(host));
        CustomAudioPlayer = new CustomAudioPlayerImpl(
            new AudioSourceGetterImpl(host), core.Root.RequireComponent<CustomAudioPlayerView>());
        Haptic = new GameHapticImpl(core.Waiting, services.RemoteConfig, core.Properties);
    }

    public AudioPlayer AudioPlayer { get; }

    public CustomAudioPlayer CustomAudioPlayer { get; }

    public GameHapticImpl Haptic { get; }
}
