using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The screen of the nine chests that collected keys open.</summary>
public interface ChestRoom : BaseScreen
{
    Button ButtonNext { get; }

    Button ButtonNoThanks { get; }
}
