/*
 * Runs the wait for new lives and writes it to the labels as minutes and seconds. LivesEndedAction
 * begins a cooldown whose length and start are kept in the properties. Update takes off a second
 * at a time, while Recount works out the rest from the kept values on waking and on regaining
 * focus. Both ways meet in CountTo, which ends the cooldown at zero by giving lives back and
 * refreshing the map.
 */
using Fendral.Game.Screens.Map;

namespace Fendral.Game.Screens.Lives;

/// <summary>
/// Counts down to a new life while there is none. The count is taken afresh from the stored start whenever the game
/// comes back, so time away counts too.
/// </summary>
public interface LifeCooldownTimer : Awakable, Updatable, OnApplicationFocus, OnApplicationPause;

public sealed class LifeCooldownTimerImpl(
    GameProperties properties,
    LifeSystem lifeSystem,
    LevelMapScreen mapScreen,
    IReadOnlyList<Label> labels,
    int livesPerCooldown) : LifeCooldownTimer
{
    private const int MaxLevelLowDelay = 20;
    private const int MaxLevelMiddleDelay = 60;
    private const int LowDelayForNewLife = 300;
    private const int MiddleDelayForNewLife = 900;
    private const int LongDelayForNewLife = 1500;
    private const double Second = 1;
    private const int SecondsInMinute = 60;

    private long _remaining;
    private double _lastTick;
    private bool _isRunning;

    public void Awake()
    {
        lifeSystem.LivesEndedAction += StartCooldown;
        Recount();
        _lastTick = Time.UnscaledElapsed;
    }

    public void Update()
    {
        if (_isRunning && Time.UnscaledElapsed - _lastTick > Second)
        {
            Tick();
            _lastTick = Time.UnscaledElapsed;
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        // Ticking stops until Recount decides; with lives in hand it stays stopped.
        _isRunning = false;
        if (hasFocus)
        {
            Recount();
        }
    }

    public void OnApplicationPause(bool pauseStatus) => OnApplicationFocus(!pauseStatus);

    private void StartCooldown()
    {
        // The length goes into the properties as well as _remaining, because Recount needs it when
        // this object's own fields have started afresh.
        _remaining = properties.CooldownForNewLife = properties.Level switch
        {
            < MaxLevelLowDelay => LowDelayForNewLife,
            > MaxLevelLowDelay and < MaxLevelMiddleDelay => MiddleDelayForNewLife,
            _ => LongDelayForNewLife,
        };
        properties.StartTimerDate = Time.Now;
        _isRunning = true;
    }

    private void Recount()
    {
        if (properties.LivesAmount != 0)
        {
            Write("");
            return;
        }

        _isRunning = true;
        // Time away may exceed the cooldown: 300 less 4000 gives -3700, which CountTo raises to 0,
        // so the lives come back at once.
        CountTo((long)properties.CooldownForNewLife - properties.TimeAbsence);
    }

    private void Tick()
    {
        if (properties.LivesAmount > 0)
        {
            ShowTime(0);
        }
        else
        {
            CountTo(_remaining - 1);
        }
    }

    private void CountTo(long remaining)
    {
        _remaining = Math.Max(remaining, 0);
        ShowTime(_remaining);
        if (_remaining == 0)
        {
            EndCooldown();
        }
    }

    private void EndCooldown()
    {
        _isRunning = false;
        properties.LivesAmount = livesPerCooldown;
        lifeSystem.RestoreAmountHints();
        mapScreen.SetAmountLife(properties.LivesAmount);
        mapScreen.CheckLifePanel();
    }

    /// <summary>
    /// Both parts are padded to two digits: 299 is shown as 04:59.
    /// </summary>
    private void ShowTime(long seconds) => Write($"{seconds / SecondsInMinute:d2}:{seconds % SecondsInMinute:d2}");

    private void Write(string text)
    {
        foreach (var label in labels)
        {
            label.Text = text;
        }
    }
}
