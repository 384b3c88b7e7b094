using Fendral.Game.Screens.Loading;

namespace Fendral.Game.Shell;

/// <summary>Sees to it that the loading screen's holder is active and sound before anything uses it.</summary>
public sealed class ManagersBehaviour : Component
{
    protected override void Awake() => _ = new GameLoadingViewProviderImpl();
}
