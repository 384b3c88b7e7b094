using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Screens.Crystals;

/// <summary>Writes the amount on the picture of a prize of crystals.</summary>
public static class DiamondPrizeViewCreatorImpl
{
    public static void CreateDiamondPrizeView(SceneObject prize, int reward) =>
        prize.Transform.RequireChildAndComponent<Label>(ProductModels.RewardName).Text = $"{reward}";
}
