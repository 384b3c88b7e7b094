/*
 * Releases a diamond every half second and now and then enlarges it; the scale later sets its
 * worth, as the box counts 5 points above 1 and 20 below 1.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush.Trajectories;

/// <summary>A random rain with some big diamonds and at most one star, told apart by their scale.</summary>
public sealed class DifferentDiamondsTrajectory(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGeneratorTypeImpl(view, services)
{
    private const float BigChance = 0.1f;
    private const float MinBigScale = 1.2f;
    private const float MaxBigScale = 2;
    private const float StarChance = 0.05f;
    private const float StarScale = 0.95f;
    private const float StarForce = 15;

    private bool _isStar;

    protected override float Period => 0.5f;

    protected override float GravityScale => 0.25f;

    protected override void Create()
    {
        // Once the star has dropped, no more chances are drawn. At 5% a tick, some 40 ticks in a
        // 20-second rush give it about an 87% chance to appear.
        if (!_isStar && Rng.Value <= StarChance)
        {
            _isStar = true;
            View.Star.Transform.LocalScale *= StarScale;
            Drop(View.Star, RandomX, StarForce);
        }

        if (Release(RandomX, RandomForce) is { } diamond && Rng.Value <= BigChance)
        {
            diamond.LocalScale *= Rng.Range(MinBigScale, MaxBigScale);
        }
    }
}
