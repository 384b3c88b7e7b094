using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Emoji;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Skins;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Screens;

namespace Fendral.Game.Level.Building;

/// <summary>The scene's services that the objects of a level share.</summary>
public sealed record LevelServices
{
    public required GameProperties Properties { get; init; }

    public required LevelHolder LevelHolder { get; init; }

    public required WaitingView Waiting { get; init; }

    public required ScreensController Screens { get; init; }

    public required Camera Camera { get; init; }

    public required ChestRoomKeyOrder KeyOrder { get; init; }

    public required DailyMissionsValueCounter Missions { get; init; }

    public required TouchRopeCreator Touch { get; init; }

    public required SkinsHolder Skins { get; init; }

    public required ScreenBoard Board { get; init; }

    public required ParticleCreator Particles { get; init; }

    public required EmojiSpriteController Emoji { get; init; }

    public required HintHolder HintHolder { get; init; }

    public required GameHaptic Haptic { get; init; }

    public required CustomAudioPlayer Audio { get; init; }

    /// <summary>Runs the action after a delay, unless the attempt is left first.</summary>
    public Routine After(float seconds, Action action) => EndWithAttempt(Waiting.ExecuteInSeconds(seconds, action));

    /// <summary>Runs the action once a period until it is stopped or the attempt is left.</summary>
    public Routine Every(float seconds, Action action) => EndWithAttempt(Waiting.ExecuteEverySeconds(seconds, action));

    /// <summary>Runs the steps, the first at once, until they end or the attempt is left.</summary>
    public Routine Run(IEnumerable<Wait> steps) => EndWithAttempt(Waiting.StartRoutine(steps));

    /// <summary>Goes on with a stopped routine where it stood, until it ends, is stopped again or the attempt is left.</summary>
    public Routine Resume(Routine routine) => EndWithAttempt(Waiting.StartRoutine(routine));

    private Routine EndWithAttempt(Routine routine)
    {
        Screens.AddOnStopSubscription(routine);
        return routine;
    }
}
