using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Gloves;

/// <summary>Knocks away whatever lies before it, by the physics alone. It fails nothing.</summary>
public interface BoxingGlove
{
    void OnHitState();
}

public sealed class BoxingGloveImpl(BoxingGloveBehaviour view, LevelServices services)
    : EraserableObject(view.SceneObject, view.Uuid, services), BoxingGlove
{
    public void OnHitState() => Services.Audio.BoxingGlove();

    protected override void OnStopChanged() => view.Punching.Enabled = !IsStopped;
}
