namespace Fendral.Game.Shop.Models;

/// <summary>Fits a solid to a size in the world, whatever its own.</summary>
public static class ScalingObject
{
    /// <summary>
    /// The local scale at which the solid's largest extent is one world unit. A flat axis never decides.
    /// </summary>
    public static float GetMinMultiplier(MeshRenderer renderer)
    {
        var ratios = renderer.Transform.LocalScale / renderer.Bounds.Size;
        return float.MinNumber(ratios.X, float.MinNumber(ratios.Y, ratios.Z));
    }

    /// <summary>A solid without any extent keeps its scale.</summary>
    public static void ScalingByVectorScale(MeshRenderer renderer, Vector3 size)
    {
        if (GetMinMultiplier(renderer) is var multiplier && float.IsFinite(multiplier))
        {
            renderer.Transform.LocalScale = size * multiplier;
        }
    }

    public static void ScalingByUnitCube(MeshRenderer renderer, Transform cube) =>
        ScalingByVectorScale(renderer, cube.LocalScale);
}
