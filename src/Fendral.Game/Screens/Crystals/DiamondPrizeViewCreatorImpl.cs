using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Crystals;

/// <summary>Writes an amount on the picture of a crystal prize.</summary>
public static class DiamondPrizeViewCreatorImpl
{
    public static void CreateDiamondPrizeView(SceneObject prize, int reward) =>
        prize.Transform.RequireChildAndComponent<Label>("Reward").Text = $"{reward}";
}
