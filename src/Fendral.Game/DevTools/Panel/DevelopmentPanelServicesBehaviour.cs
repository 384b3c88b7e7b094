namespace Fendral.Game.DevTools.Panel;

/// <summary>Where the scene keeps the developer panel until a build asks for one.</summary>
public sealed class DevelopmentPanelServicesBehaviour : Component
{
    public const string ObjectName = "DevelopmentPanelServices";

    public required Template DevelopmentPanelTemplate { get; init; }
}
