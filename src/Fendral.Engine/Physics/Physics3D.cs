namespace Fendral.Engine.Physics;

/// <summary>The settings of the running game's 3D physics. Every scene starts with the defaults.</summary>
public static class Physics3D
{
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    public static Vector3 Gravity
    {
        get => Runtime.Current.Physics3D.Gravity;
        set => Runtime.Current.Physics3D.Gravity = value;
    }
}
