/*
 * Shows the mini-game one stage's hooks along with its gun; HooksStage sets both when it builds
 * the stage.
 */
using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Hooks;

/// <summary>The parts of a hooks stage.</summary>
public interface HooksFinishView : GunFinishView
{
    IReadOnlyList<HooksCallback> HooksCallbacksMono { get; }
}

public sealed class HooksFinishBehaviour : GunFinishBehaviour, HooksFinishView
{
    public required IReadOnlyList<HooksCallback> HooksCallbacksMono { get; init; }
}
