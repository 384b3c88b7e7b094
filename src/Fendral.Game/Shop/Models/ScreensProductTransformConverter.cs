namespace Fendral.Game.Shop.Models;

/// <summary>Shows a model's mesh through a new child that is centred on the model's pivot.</summary>
public interface ScreensProductTransformConverter
{
    /// <param name="rotation">In the world, as Euler angles.</param>
    /// <param name="offset">Only its depth counts.</param>
    void TransformProductModel(SceneObject model, Vector3 rotation, Vector3 offset);
}

public sealed class ScreensProductTransformConverterImpl : ScreensProductTransformConverter
{
    public void TransformProductModel(SceneObject model, Vector3 rotation, Vector3 offset)
    {
        var renderer = model.RequireComponent<MeshRenderer>();
        var centred = new SceneObject("Centred", model.Transform) { Layer = Layers.Interface };
        centred.Transform.Rotation = Angles.Euler(rotation.X, rotation.Y, rotation.Z);
        centred.Transform.LocalPosition = offset.Z * Vector3.UnitZ - renderer.Mesh!.Bounds.Center;
        renderer.CopyTo(centred);
        renderer.Enabled = false;
    }
}
