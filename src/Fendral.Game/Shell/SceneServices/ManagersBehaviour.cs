using Fendral.Game.Screens.Loading;

namespace Fendral.Game.Shell;

/// <summary>Sees to it that the loading screen's holder is active and sound before anything uses it.</summary>
public sealed class ManagersBehaviour : Component
{
    private GameLoadingViewProvider? _loading;

    protected override void Awake() => _loading = new GameLoadingViewProviderImpl();
}
