using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The screen of the single chest that won levels fill.</summary>
public interface ChestBox : BaseScreen
{
    Button ButtonPickUp { get; }

    Button ButtonNoThanks { get; }
}
