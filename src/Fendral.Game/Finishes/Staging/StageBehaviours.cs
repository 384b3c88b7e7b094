namespace Fendral.Game.Finishes.Staging;

/// <summary>Keeps a flat thing square to the camera, however its parent tumbles.</summary>
public sealed class FacesCamera : Component
{
    protected override void LateUpdate() => Transform.Rotation = Camera.Main.Transform.Rotation;
}

/// <summary>Destroys its object some time after it has become active.</summary>
public sealed class Expires(float seconds) : Component
{
    protected override void OnEnable() => StartRoutine(Routine.After(Wait.Seconds(seconds), SceneObject.Destroy));
}
