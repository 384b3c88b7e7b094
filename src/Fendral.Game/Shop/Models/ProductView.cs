using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.Models;

/// <summary>Shows a product in a panel: flat or solid, it is <see cref="ProductModels.Size"/> units across.</summary>
public static class ProductView
{
    public static SceneObject Create(Product product, Transform? parent)
    {
        var model = product.Object3D.Instantiate(parent);
        if (model.GetInChildren<MeshRenderer>() is not { } renderer)
        {
            return model;
        }

        // Fitting goes by the world's measure, so it is done away from the panel, which may be scaled at the moment.
        model.Transform.SetParent(null, keepWorldPlacement: false);
        Fit(renderer, product);
        var view = new SceneObject(model.Name, parent);
        model.Transform.SetParent(view.Transform, keepWorldPlacement: false);
        return view;
    }

    private static void Fit(MeshRenderer renderer, Product product)
    {
        if (product.MultipleMeshes)
        {
            renderer.SceneObject.Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = true })
                .CombineMeshes(showCreatedMeshInfo: false);
        }

        ScalingObject.ScalingByVectorScale(renderer, new Vector3(ProductModels.Size));
        if (product.MultipleMeshes)
        {
            // Whoever places the view turns it.
            new ScreensProductTransformConverterImpl()
                .TransformProductModel(renderer.SceneObject, rotation: Vector3.Zero, product.Object3DPosition);
        }
    }
}
