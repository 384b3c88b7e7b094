namespace Fendral.Game.Finishes;

/// <summary>The stages of the finishes, one for each lap of a kind, and the interface round them.</summary>
public sealed class FinishBuilderView : Component
{
    /// <summary>The kinds in the order in which they come round.</summary>
    public required IReadOnlyList<FinishType> FinishTypes { get; init; }

    public required IReadOnlyList<Template> HooksFinishObjects { get; init; }

    public required IReadOnlyList<Template> VacuumFinishObjects { get; init; }

    public required IReadOnlyList<Template> WheelFinishObjects { get; init; }

    public required IReadOnlyList<Template> CatapultFinishObjects { get; init; }

    public required IReadOnlyList<Template> PortalFinishObjects { get; init; }

    public required Template FinishSplashScreen { get; init; }

    public required SceneObject GuidePanel { get; init; }

    public required Label TapToShootTextField { get; init; }

    public required Label TapToReleaseTextField { get; init; }

    public required Label DragToAimTextField { get; init; }

    public required Label PressToShootTextField { get; init; }
}
