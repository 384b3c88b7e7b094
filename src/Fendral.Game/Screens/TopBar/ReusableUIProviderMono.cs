namespace Fendral.Game.Screens.TopBar;

/// <summary>The parts of a top bar.</summary>
public class ReusableUIProviderMono : Component
{
    /// <summary>Carries a <see cref="DynamicChangeableNumberProviderMono"/>.</summary>
    public required SceneObject PanelDiamondNumber { get; init; }

    public required SceneObject TextLevelNumber { get; init; }

    public required SceneObject PanelKeysGlobal { get; init; }
}

/// <summary>The parts of the top bar over a level, which also counts the stars.</summary>
public sealed class CustomReusableUIProviderMono : ReusableUIProviderMono
{
    public required RectTransform PanelStarNumber { get; init; }

    public required Label TextStarNumber { get; init; }
}
