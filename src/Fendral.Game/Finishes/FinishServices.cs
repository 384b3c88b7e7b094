using Fendral.Game.Shell;

namespace Fendral.Game.Finishes;

/// <summary>What every mini-game needs of the rest of the game.</summary>
public sealed record FinishServices(WaitingView Timers, DragView Input, CustomAudioPlayer Sounds, GameHaptic Haptic);
