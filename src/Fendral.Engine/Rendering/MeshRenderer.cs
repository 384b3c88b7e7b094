namespace Fendral.Engine.Rendering;

/// <summary>How a mesh answers the light.</summary>
/// <param name="Gloss">The strength of its highlight, from 0 to 1.</param>
/// <param name="Glow">How much of its colour it shows regardless of the light, from 0 to 1.</param>
public readonly record struct Surface(float Gloss, float Glow = 0, bool CastsShadow = true)
{
    public static readonly Surface Plastic = new(Gloss: 0.5f);
    public static readonly Surface Matte = new(Gloss: 0);
    public static readonly Surface Unlit = new(Gloss: 0, Glow: 1, CastsShadow: false);
}

/// <summary>
/// A lit solid. Meshes that follow each other in the drawing order hide each other by depth; towards pictures and
/// texts they are ordered like any renderer, so a stage keeps its meshes on a sorting order of their own.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Surface Surface { get; set; } = Surface.Plastic;

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(in DrawContext context)
    {
        var color = context.Faded(Color);
        if (Mesh is null || color.A <= 0)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld;
        toWorld.Translation += context.State.Lag;
        var view = context.State.Camera?.View ?? MeshView.Interface;
        var screenBounds = view.ScreenBoundsOf(Mesh.Bounds.Transformed(toWorld));
        if (context.IsVisible(color, screenBounds))
        {
            context.List.Add(new MeshCommand(Mesh, toWorld, color, Surface, view, screenBounds), context.State.Clip);
        }
    }
}
