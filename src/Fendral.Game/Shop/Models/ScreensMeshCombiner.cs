/*
 * Collects the mesh renderers below an object, moves their submeshes into that object's own space
 * and merges them into one mesh on its own renderer. CombineMeshes runs the steps in order: choose
 * the sources, cut them into pieces, group the pieces by material, write the result to the target
 * and retire the sources. The properties are read during that call, so they have to be set before
 * it.
 */
namespace Fendral.Game.Shop.Models;

/// <summary>Merges the meshes of an object's descendants into the object's own mesh renderer.</summary>
public sealed class ScreensMeshCombiner : Component
{
    private const int Most16BitVertices = ushort.MaxValue;

    /// <summary>Keeps a submesh for each distinct material, rather than painting all like the first child.</summary>
    public bool CreateMultiMaterialMesh { get; set; }

    public bool CombineInactiveChildren { get; set; }

    /// <summary>
    /// The initialiser fills the backing field without running the setter, so sources are
    /// deactivated after a merge unless a caller chooses otherwise.
    /// </summary>
    public bool DeactivateCombinedChildren
    {
        get;
        set => (field, DestroyCombinedChildren) = (value, DestroyCombinedChildren && !value);
    } = true;

    public bool DeactivateCombinedChildrenMeshRenderers
    {
        get;
        set => (field, DestroyCombinedChildren) = (value, DestroyCombinedChildren && !value);
    }

    /// <summary>Excludes the two ways of deactivating, as either of them excludes it.</summary>
    public bool DestroyCombinedChildren
    {
        get;
        set
        {
            if (value)
            {
                DeactivateCombinedChildren = DeactivateCombinedChildrenMeshRenderers = false;
            }

            field = value;
        }
    }

    public IReadOnlyList<MeshRenderer> LeftOut { get; init; } = [];

    public void CombineMeshes(bool showCreatedMeshInfo)
    {
        var target = this.RequireComponent<MeshRenderer>();
        // The target is left out because its mesh is about to be replaced. The list is fixed now,
        // since retiring the sources later changes the hierarchy that the query walks.
        var sources = SceneObject.GetAllInChildren<MeshRenderer>(CombineInactiveChildren)
            .Where(source => source != target && source.Mesh is not null && !LeftOut.Contains(source))
            .ToList();
        // Pieces with materials A, B, A make two groups in order of first appearance: A with two
        // meshes, B with one. Without the multi-material option all share the first source's first
        // material. That lookup runs only per piece, so an empty source list yields no groups
        // instead of failing on index 0.
        var groups = sources.SelectMany(PiecesOf)
            .GroupBy(piece => CreateMultiMaterialMesh ? piece.Material : sources[0].MaterialOf(0), piece => piece.Mesh)
            .ToList();

        // Submeshes and materials come from the same list in the same order, which is what pairs
        // them by index.
        target.Mesh = Mesh.OfSubMeshes([.. groups.Select(Mesh.Merge)]);
        target.Materials = [.. groups.Select(group => group.Key)];
        target.Color = Color.White;
        sources.ForEach(Retire);
        if (showCreatedMeshInfo)
        {
            Log.Info(Describe(target.Mesh, sources.Count));
        }
    }

    /// <summary>
    /// The mesh is not null here because CombineMeshes has filtered the sources. PlacementOf
    /// multiplies local scale, rotation and translation upwards until it reaches this object, whose
    /// own placement is left out.
    /// </summary>
    private IEnumerable<(Mesh Mesh, MeshMaterial Material)> PiecesOf(MeshRenderer source) => source.Mesh!.SubMeshes
        .Select((part, index) => (part.Transformed(PlacementOf(source.Transform)), source.MaterialOf(index)));

    /// <summary>Worked out from below, so that it also holds while the model is scaled to nothing.</summary>
    private Matrix4x4 PlacementOf(Transform part) => part == Transform
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(part.LocalScale)
            * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
            * Matrix4x4.CreateTranslation(part.LocalPosition)
            * PlacementOf(part.Parent!);

    private void Retire(MeshRenderer source)
    {
        if (DestroyCombinedChildren)
        {
            source.SceneObject.DestroyNow();
        }

        if (DeactivateCombinedChildren)
        {
            source.SceneObject.SetActive(false);
        }

        if (DeactivateCombinedChildrenMeshRenderers)
        {
            source.Enabled = false;
        }
    }

    private string Describe(Mesh mesh, int sourceCount)
    {
        var subMeshes = CreateMultiMaterialMesh ? $"{mesh.SubMeshes.Count} submeshes and " : "";
        var facts = $"Mesh \"{SceneObject.Name}\" was created from {sourceCount} children meshes "
            + $"and has {subMeshes}{mesh.Vertices.Count} vertices.";
        // The limit is inclusive: 65535 vertices still give the green text, 65536 the red one.
        // Only the message depends on it.
        return mesh.Vertices.Count <= Most16BitVertices
            ? $"<color=#00cc00><b>{facts}</b></color>"
            : $"<color=#ff3300><b>{facts} Some old devices, like Android with Mali-400 GPU, "
                + "do not support over 65535 vertices.</b></color>";
    }
}
