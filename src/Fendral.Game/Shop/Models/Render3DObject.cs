namespace Fendral.Game.Shop.Models;

/// <summary>A room far off the screen, in which solids have their picture taken.</summary>
public sealed class Render3DObject
{
    private const int SitterLayer = 6;
    private const int TextureSize = 256;
    private const float FieldOfView = 65.7f;
    private const float CameraDistance = 2.6f;

    private static readonly Vector3 RoomShift = new(100, 100, 0);
    private static readonly Vector3 FarAway = new(1000, 1000, 0);
    private static readonly Vector3 CubeScale = new(2);

    private readonly Camera _camera;

    /// <summary>The space that a solid may fill.</summary>
    private readonly Transform _cube;

    public Render3DObject(Transform parent)
    {
        var room = new SceneObject("RenderRoom", parent);
        room.Transform.LocalPosition = RoomShift;
        room.Transform.Position += FarAway;

        // The room is measured in world units, also on a canvas.
        room.Transform.LocalScale = new Vector3(1 / parent.LocalToWorld.X.Length());

        // Disabled, or it might become the scene's main camera.
        _camera = room.AddChild("Camera", 0, 0, -CameraDistance)
            .Add(new Camera { Enabled = false, IsOrthographic = false, FieldOfView = FieldOfView });
        _cube = room.AddChild("Cube").Transform;
        _cube.LocalScale = CubeScale;
    }

    /// <param name="rotation">In Euler angles.</param>
    public RenderTexture CreateRenderTextureFromObject(MeshRenderer renderer, Vector3 rotation)
    {
        // At the top of the scene it sits for its picture also while the room's screen is hidden.
        var clone = new SceneObject(renderer.SceneObject.Name + "(Clone)") { Layer = SitterLayer };
        clone.Transform.Position = _cube.Position;
        clone.Transform.Rotation = Angles.Euler(rotation.X, rotation.Y, rotation.Z);
        ScalingObject.ScalingByUnitCube(renderer.CopyTo(clone), _cube);
        var texture = _camera.RenderToTexture(TextureSize, cullingMask: 1 << SitterLayer);
        clone.DestroyNow();
        return texture;
    }
}
