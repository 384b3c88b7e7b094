namespace Fendral.Engine.Rendering;

/// <summary>Looks along its own z axis. The first one enabled in a scene is the main camera.</summary>
public sealed class Camera : Component
{
    private const float NearestDepth = 0.05f;
    private const float NearPlane = 1;
    private const float FarPlane = 400;

    public static Camera Main =>
        Runtime.Current.Stage.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>The vertical angle of the perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Half the width of the orthographic view.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    public Sunlight Sunlight { get; set; } = Sunlight.Default;

    /// <summary>How meshes look through it. The same object is handed out for as long as nothing changes.</summary>
    internal MeshView View
    {
        get
        {
            var worldToClip = WorldToClip(Aspect);
            var isCurrent = field is not null && field.WorldToClip == worldToClip && field.Sunlight == Sunlight;
            return isCurrent ? field! : field = new MeshView(worldToClip, Transform.Position, Sunlight);
        }
    }

    /// <summary>Takes a square picture of meshes as they stand now. The camera need not be enabled for it.</summary>
    /// <param name="cullingMask">A bit for each layer that shows.</param>
    public RenderTexture RenderToTexture(int size, int cullingMask)
    {
        var view = new MeshView(WorldToClip(aspect: 1), Transform.Position, Sunlight);
        var meshes =
            from renderer in Scene.FindAll<MeshRenderer>()
            where renderer.IsRunning && (cullingMask & 1 << renderer.SceneObject.Layer) != 0
            from part in (renderer.Mesh?.SubMeshes ?? []).Index()
            let material = renderer.MaterialOf(part.Index)
            select new MeshCommand(
                part.Item, renderer.Transform.LocalToWorld, material.Color, material.Surface, view, Screen.Bounds);
        return new RenderTexture(size, [.. meshes]);
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return seen.XY() * PixelsPerUnitAt(seen.Z) + Screen.Size / 2;
    }

    /// <summary>The world point that shows at a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var seen = ((pixel - Screen.Size / 2) / PixelsPerUnitAt(depth)).WithZ(depth);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    /// <summary>The point of the plane z = 0 that shows at a pixel, for a camera that faces that plane.</summary>
    public Vector2 ScreenToBoard(Vector2 pixel) => ScreenToWorld(pixel, -Transform.Position.Z).XY();

    protected override void OnEnable() => Runtime.Stage.MainCamera ??= this;

    protected override void OnDisable()
    {
        if (Runtime.Stage.MainCamera == this)
        {
            Runtime.Stage.MainCamera = null;
        }
    }

    private Matrix4x4 WorldToClip(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * Projection(aspect);

    private Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            2 * OrthographicSize * aspect, 2 * OrthographicSize, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), aspect, NearPlane, FarPlane);

    private float PixelsPerUnitAt(float depth)
    {
        var halfHeight = IsOrthographic
            ? OrthographicSize
            : MathF.Max(depth, NearestDepth) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return Screen.Height / 2f / halfHeight;
    }
}
