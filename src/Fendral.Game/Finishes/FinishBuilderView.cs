namespace Fendral.Game.Finishes;

/// <summary>The stages of the finishes, one for each lap of a kind, and the interface round them.</summary>
public interface FinishBuilderView
{
    /// <summary>The kinds in the order in which they come round.</summary>
    IReadOnlyList<FinishType> FinishTypes { get; }

    IReadOnlyList<Template> HooksFinishObjects { get; }

    IReadOnlyList<Template> VacuumFinishObjects { get; }

    IReadOnlyList<Template> WheelFinishObjects { get; }

    IReadOnlyList<Template> CatapultFinishObjects { get; }

    IReadOnlyList<Template> PortalFinishObjects { get; }

    /// <summary>Made inactive; it hides itself again once it has shown.</summary>
    Template FinishSplashScreen { get; }

    SceneObject GuidePanel { get; }

    Label TapToShootTextField { get; }

    Label TapToReleaseTextField { get; }

    Label DragToAimTextField { get; }

    Label PressToShootTextField { get; }
}

public sealed class FinishBuilderBehaviour : Component, FinishBuilderView
{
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
