using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>Writes the amount on the picture of a prize of crystals.</summary>
public static class DiamondPrizeViewCreator
{
    public static void CreateDiamondPrizeView(SceneObject model, int reward) =>
        model.Transform.RequireChildAndComponent<Label>(ProductModels.RewardName).Text = $"{reward}";
}
