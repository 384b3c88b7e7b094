namespace Fendral.Engine.Rendering;

/// <summary>A renderer's way to the draw list: it projects, fades, clips and leaves out what cannot be seen.</summary>
public readonly struct DrawContext(DrawList list, RenderItem item)
{
    /// <summary>How far outside its clip a picture counts as nearby, in screen pixels: half a screen's height.</summary>
    private const float NearbyReach = Screen.Height / 2f;

    public DrawList List => list;

    public RenderState State => item.State;

    /// <summary>Maps the renderer's own x and y to the screen. In perspective it is exact at the object's origin.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            var world = item.Renderer.Transform.LocalToWorld;
            var center = world.Translation + State.Lag;
            var origin = ToScreen(center);
            var x = ScreenAxis(center, origin, world.X.AsVector3());
            var y = ScreenAxis(center, origin, world.Y.AsVector3());
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        }
    }

    public Vector2 ToScreen(Vector3 world) => State.Camera?.WorldToScreen(world) ?? Screen.FromWorld(world.XY());

    /// <summary>The colour as the groups above the renderer let it through.</summary>
    public Color Faded(Color color) => color.WithAlpha(Math.Clamp(color.A, 0, 1) * State.Alpha);

    public void Add(in PictureCommand picture)
    {
        var color = Faded(picture.Color);
        var bounds = picture.Area.Transformed(picture.ToScreen);
        if (IsVisible(color, bounds))
        {
            list.Add(picture with { Color = color }, State.Clip);
        }
        else if (color.A > 0 && !bounds.Intersect(State.Clip.Grown(NearbyReach)).IsEmpty)
        {
            list.AddNearby(picture with { Color = color });
        }
    }

    public bool IsVisible(Color color, Rect screenBounds) =>
        color.A > 0 && !screenBounds.Intersect(State.Clip).IsEmpty;

    /// <summary>Measured over a fixed length, since an interface unit is too short to measure precisely.</summary>
    private Vector2 ScreenAxis(Vector3 center, Vector2 origin, Vector3 axis)
    {
        const float Probe = 0.25f;
        return (ToScreen(center + axis.Normalized() * Probe) - origin) * (axis.Length() / Probe);
    }
}
