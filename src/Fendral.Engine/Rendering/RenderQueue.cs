using System.Runtime.InteropServices;
using Fendral.Engine.Physics;
using Fendral.Engine.Ui;

namespace Fendral.Engine.Rendering;

/// <summary>What a renderer takes over from its ancestors.</summary>
/// <param name="Camera">The camera it is seen through; null in the interface, which has a fixed view.</param>
/// <param name="Canvas">The nearest canvas above it, if any.</param>
/// <param name="Lag">The world offset that shows a body between two physics steps.</param>
public readonly record struct RenderState(
    Camera? Camera,
    Canvas? Canvas,
    float Alpha,
    Rect Clip,
    bool CatchesPointer,
    Vector3 Lag);

public readonly record struct RenderItem(Renderer Renderer, RenderState State, int Order, float Depth, int Sequence);

/// <summary>Puts the scene's renderers in order, back to front. Drawing and the pointer both go by it.</summary>
internal sealed class RenderQueue
{
    private readonly List<RenderItem> _items = [];

    public ReadOnlySpan<RenderItem> Collect(Stage stage)
    {
        _items.Clear();
        var top = new RenderState(stage.MainCamera, Canvas: null, Alpha: 1, Screen.Bounds, CatchesPointer: true, default);
        foreach (var root in stage.RootList)
        {
            Visit(root, top, depth: 0);
        }

        _items.Sort(static (a, b) => (a.Order, b.Depth, a.Sequence).CompareTo((b.Order, a.Depth, b.Sequence)));
        return CollectionsMarshal.AsSpan(_items);
    }

    private static RenderState Narrow(RenderState state, Component component) => component switch
    {
        Canvas canvas => state with { Canvas = canvas, Camera = canvas.IsScreenSpace ? null : state.Camera },
        CanvasGroup group => state with
        {
            Alpha = state.Alpha * group.Alpha,
            CatchesPointer = state.CatchesPointer && group.CatchesPointer,
        },
        RectMask mask => state with { Clip = state.Clip.Intersect(mask.ScreenBounds) },
        Rigidbody2D body => state with { Lag = body.Lag.WithZ() },
        Rigidbody3D body => state with { Lag = body.Lag },
        _ => state,
    };

    /// <summary>Flat things are projected by their origin alone. Meshes are clipped when they are drawn.</summary>
    private static bool IsBehindCamera(Renderer renderer, RenderState state) =>
        state.Camera is { IsOrthographic: false } camera && renderer is not MeshRenderer
        && Vector3.Dot(renderer.Transform.Position - camera.Transform.Position, camera.Transform.Forward) <= 0;

    private void Visit(Transform transform, RenderState state, float depth)
    {
        if (!transform.SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        // Everything on a canvas shares its depth, which leaves the order to the hierarchy.
        if (state.Canvas is null)
        {
            depth = transform.Position.Z;
        }

        foreach (var component in transform.SceneObject.Components)
        {
            state = component.IsRunning ? Narrow(state, component) : state;
        }

        foreach (var component in transform.SceneObject.Components)
        {
            if (component is Renderer { IsRunning: true } renderer && !IsBehindCamera(renderer, state))
            {
                var order = state.Canvas?.SortingOrder ?? renderer.SortingOrder;
                _items.Add(new RenderItem(renderer, state, order, depth, _items.Count));
            }
        }

        for (var i = 0; i < transform.Children.Count; i++)
        {
            Visit(transform.Children[i], state, depth);
        }
    }
}
