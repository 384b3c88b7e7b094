namespace Fendral.Game.Level;

/// <summary>What a collider is, told by a component on the collider's own object.</summary>
public interface ObjectState
{
    ObjectType CurrentObjectType { get; }

    ObjectColor CurrentObjectColor => ObjectColor.None;
}

/// <summary>How every contact handler learns what it has touched.</summary>
public static class Collider2DExtensions
{
    public static ObjectType ToObjectType(this Collider2D collider) =>
        collider.SceneObject.Get<ObjectState>()?.CurrentObjectType ?? ObjectType.None;

    public static ObjectColor ToObjectColor(this Collider2D collider) =>
        collider.SceneObject.Get<ObjectState>()?.CurrentObjectColor ?? ObjectColor.None;

    public static bool IsColorEqual(this Collider2D collider, ObjectColor objectColor) =>
        collider.SceneObject.Get<ObjectState>()?.CurrentObjectColor == objectColor;
}
