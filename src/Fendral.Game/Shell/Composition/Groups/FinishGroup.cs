/*
 * Builds both of its objects in property initializers from the groups it is given, and keeps no
 * other state.
 */
using Fendral.Game.Finishes;

namespace Fendral.Game.Shell.Composition;

/// <summary>Which levels end with a mini-game, and the builder that runs it.</summary>
public sealed class FinishGroup(CoreGroup core, ServicesGroup services, FeedbackGroup feedback, SeamsGroup seams)
{
    public CustomFinishOrder Order { get; } = new CustomFinishOrderImpl(services.RemoteConfig);

    /// <summary>
    /// The view on the root and the touch panel must already be in the scene. GameScene runs
    /// FinishesLayout before it adds the graph for this reason.
    /// </summary>
    public FinishBuilder Builder { get; } = new FinishBuilderImpl(
        core.Root.RequireComponent<FinishBuilderView>(),
        Camera.Main,
        core.Gradient.SceneObject,
        new FinishServices(
            core.Waiting,
            SceneObjectExtensions.RequireSceneObject(FinishesLayout.TouchPanelName).RequireComponent<DragView>(),
            feedback.CustomAudioPlayer,
            feedback.Haptic),
        services.Analytics,
        core.Properties.Level,
        seams.Texts,
        core.DeltaTime);
}
