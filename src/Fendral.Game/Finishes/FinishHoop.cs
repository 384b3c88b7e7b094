namespace Fendral.Game.Finishes;

/// <summary>Tells the hoops and balls that can pay from everything else that flies about a stage.</summary>
public static class FinishHoop
{
    public const string HoopsTargetName = "FinishHoop";

    public static bool IsHoop(this Collider3D collider) => collider.SceneObject.Name == HoopsTargetName;
}
