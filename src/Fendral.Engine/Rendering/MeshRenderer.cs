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

/// <summary>What a part of a mesh is painted with.</summary>
public readonly record struct MeshMaterial(Color Color, Surface Surface);

/// <summary>
/// A lit solid. Meshes that follow each other in the drawing order hide each other by depth; towards pictures and
/// texts they are ordered like any renderer, so a stage keeps its meshes on a sorting order of their own.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Surface Surface { get; set; } = Surface.Plastic;

    /// <summary>One for each submesh, tinted by the renderer's colour. Without one a submesh is plain white.</summary>
    public IReadOnlyList<MeshMaterial> Materials { get; set; } = [];

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>How a submesh looks, the renderer's own colour included.</summary>
    public MeshMaterial MaterialOf(int subMesh) => subMesh < Materials.Count
        ? Materials[subMesh] with { Color = Materials[subMesh].Color * Color }
        : new MeshMaterial(Color, Surface);

    /// <summary>Makes an object look the same, with a renderer of its own.</summary>
    public MeshRenderer CopyTo(SceneObject other) =>
        other.Add(new MeshRenderer { Mesh = Mesh, Color = Color, Surface = Surface, Materials = Materials });

    protected internal override void Draw(in DrawContext context)
    {
        if (Mesh is null || context.Faded(Color).A <= 0)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld;
        toWorld.Translation += context.State.Lag;
        var view = context.State.Camera?.View ?? MeshView.Interface;
        var screenBounds = view.ScreenBoundsOf(Mesh.Bounds.Transformed(toWorld));
        for (var i = 0; i < Mesh.SubMeshes.Count; i++)
        {
            var (color, surface) = MaterialOf(i);
            color = context.Faded(color);
            if (context.IsVisible(color, screenBounds))
            {
                var command = new MeshCommand(Mesh.SubMeshes[i], toWorld, color, surface, view, screenBounds);
                context.List.Add(command, context.State.Clip);
            }
        }
    }
}
