using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Makes a completed day's reward spill out of its cell and fly to the top of the screen.</summary>
public sealed class DailyBonusMonthParticlesFollow(
    DailyBonusMonthRoutine host, DailyBonusMonthEvents events, Transform target)
{
    private const int MaxParticles = 7;
    private const float ParticleSize = 72;
    private const float SpillRadius = 110;
    private const float WaitTimeForParticlesFollow = 0.2f;
    private const float TimeForWaitDiamondsUi = 2;
    private const float MinParticleSpeed = 10;
    private const float MaxParticleSpeed = 20;
    private const float ShrinkSpeed = 5;

    /// <summary>The pull keeps growing for this long, though the particles have shrunk away well before.</summary>
    private const float PullSeconds = 10;

    private const float VanishingScale = 0.05f;

    public void OnStart(DayCell cell)
    {
        if (cell.Picture is null)
        {
            return;
        }

        for (var i = 0; i < Math.Min(cell.Day.Value, MaxParticles); i++)
        {
            host.SendRoutine(Fly(cell.DiamondsParticles.AddIcon("Particle", cell.Picture, ParticleSize).RectTransform));
        }

        if (cell.Day.BonusType == DailyBonusType.Diamonds)
        {
            host.SendRoutine(UpdateCounter());
        }
    }

    private IEnumerable<Wait> UpdateCounter()
    {
        yield return Wait.Seconds(TimeForWaitDiamondsUi);
        events.UpdateDynamicChangeableNumber();
    }

    /// <summary>The last day's cell is cleared away at once, and takes its particles with it.</summary>
    private IEnumerable<Wait> Fly(RectTransform particle)
    {
        var spill = Rng.InsideUnitCircle * SpillRadius;
        return Tween.Over(WaitTimeForParticlesFollow, Ease.Out, share => particle.AnchoredPosition = spill * share)
            .Concat(Follow(particle))
            .TakeWhile(_ => !particle.SceneObject.IsDestroyed);
    }

    private IEnumerable<Wait> Follow(Transform particle)
    {
        for (var pull = 0f; particle.LocalScale.X > VanishingScale; pull += Time.DeltaTime / PullSeconds)
        {
            var share = MathF.Min(pull * Rng.Range(MinParticleSpeed, MaxParticleSpeed), 1);
            particle.Position = Vector3.Lerp(particle.Position, target.Position, share);
            particle.LocalScale *= 1 - 2 * pull * pull * ShrinkSpeed;
            yield return Wait.NextFrame;
        }

        particle.SceneObject.Destroy();
    }
}
