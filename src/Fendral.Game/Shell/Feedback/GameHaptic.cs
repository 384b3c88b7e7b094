/*
 * Turns game events into vibrations, either as one pulse through Play or as a repeating pulse
 * while a line is drawn. DrawLine starts the Pulse routine on the waiting view, and
 * StopDrawingHaptic ends it by clearing a flag that the routine checks. Both ways go through
 * IsAllowed.
 */
using Fendral.Engine.Ports;

namespace Fendral.Game.Shell;

/// <summary>What the player feels, while both the remote switch and the player's own allow it.</summary>
public interface GameHaptic
{
    /// <summary>Starts a light pulse that lasts until <see cref="StopDrawingHaptic"/>.</summary>
    void DrawLine();

    void StopDrawingHaptic();

    void FailLine();

    void GetKey();

    void CrystalRushFinalCollect();

    void CrystalRushCollect();

    void BallsCollision();

    void Shooting();

    void ShiftRowLittleTable();
}

public sealed class GameHapticImpl(WaitingView waitingView, RemoteConfig remoteConfig, ScreenProperties properties)
    : GameHaptic
{
    /// <summary>
    /// In seconds; a gap of 0.1 gives at most about ten pulses a second.
    /// </summary>
    private const float DrawingHapticTimeGap = 0.1f;

    /// <summary>
    /// Serves both as the guard against a second routine and as the stop signal for the running
    /// one.
    /// </summary>
    private bool _continuousHapticRunning;

    /// <summary>
    /// Worked out on each read, so a newly fetched remote value or a changed player setting counts
    /// from the next check.
    /// </summary>
    private bool IsAllowed => !remoteConfig.VibrationDisabled && properties.IsHaptic;

    public void DrawLine()
    {
        if (IsAllowed && !_continuousHapticRunning)
        {
            // Set before the routine starts, because Pulse tests it first and would otherwise end
            // at once.
            _continuousHapticRunning = true;
            waitingView.StartRoutine(Pulse());
        }
    }

    public void StopDrawingHaptic() => _continuousHapticRunning = false;

    public void FailLine() => Play(HapticType.Failure);

    public void GetKey() => Play(HapticType.SoftImpact);

    public void CrystalRushFinalCollect() => Play(HapticType.RigidImpact);

    public void CrystalRushCollect() => Play(HapticType.MediumImpact);

    public void BallsCollision() => Play(HapticType.LightImpact);

    public void Shooting() => Play(HapticType.LightImpact);

    /// <summary>
    /// Not part of GameHaptic, so callers need the concrete class.
    /// </summary>
    public void ShiftRowLittleTable() => Play(HapticType.LightImpact);

    /// <summary>One step of the top bar's crystal counter.</summary>
    public void CounterTick() => Play(HapticType.SoftImpact);

    private IEnumerable<Wait> Pulse()
    {
        while (_continuousHapticRunning && IsAllowed)
        {
            // The wait comes first, so the first pulse is felt one gap after drawing begins.
            yield return Wait.Seconds(DrawingHapticTimeGap);
            Device.PlayHaptic(HapticType.LightImpact);
        }
    }

    private void Play(HapticType type)
    {
        if (IsAllowed)
        {
            Device.PlayHaptic(type);
        }
    }
}
