namespace Fendral.Game.Shell.Composition;

/// <summary>The developer panel.</summary>
public sealed class DevToolsGroup
{
    public DevToolsGroup(CoreGroup core)
    {
    }
}
