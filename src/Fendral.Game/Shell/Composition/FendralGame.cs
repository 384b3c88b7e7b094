using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Shell.Composition;

/// <summary>The game's entry point.</summary>
public static class FendralGame
{
    /// <summary>Loads the first scene. The host then advances and draws the runtime, frame by frame.</summary>
    public static Runtime Start(Platform platform, OutsideServices outside, int seed)
    {
        var runtime = new Runtime(platform, seed);
        runtime.Start(() => GameScene.Build(outside));
        return runtime;
    }
}
