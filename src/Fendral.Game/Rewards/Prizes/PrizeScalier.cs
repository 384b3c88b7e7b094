using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>Places a prize's picture in a panel.</summary>
public static class PrizeScalier
{
    /// <param name="uiScale">At 1 the picture is <see cref="ProductModels.Size"/> units wide.</param>
    public static void ScalePrize(Prize prize, Transform parent, float uiScale = 1)
    {
        var (model, angles) = (prize.SceneObject.Transform, prize.Product.Object3DRotation);
        model.SetParent(parent, keepWorldPlacement: false);
        model.LocalScale = new Vector3(uiScale);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Angles.Euler(angles.X, angles.Y, angles.Z);
    }
}
