using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Screens.TopBar;

/// <summary>
/// A crystal counter that ticks to its new value. It only shows the balance, which <see cref="CrystalBalance"/> stores.
/// </summary>
public interface DynamicChangeableNumber
{
    /// <summary>Raised at every tick.</summary>
    event Action? OnNumberChanged;

    /// <summary>The number's own transform.</summary>
    Transform ThisTransform { get; }

    /// <summary>Where flying crystals land, from the middle of the screen.</summary>
    Vector3 LocalParentPosition { get; }

    void SetNumber(int value);

    /// <summary>Counts a change off, after a delay, and then settles on the balance.</summary>
    void SetDeltaNumber(float startTime, float processingTime, int deltaNumber);

    /// <summary>Takes what the counter settles on, which is the stored balance until it is told otherwise.</summary>
    void SettleOn(Func<int> balance);
}

public sealed class DynamicChangeableNumberImpl : DynamicChangeableNumber
{
    public const string TickParameter = "Tick";

    private const float TickSeconds = 0.1f;
    private const float SettleSeconds = 0.2f;
    private const float RoundingSlack = 0.001f;

    private readonly ScreenProperties _properties = new ScreenPropertiesImpl();
    private readonly DynamicChangeableNumberProviderMono _provider;
    private readonly AudioPlayer _audioPlayer;
    private readonly Animator? _animator;
    private Func<int> _balance;

    /// <summary>What the counter comes to once the changes it was told of are counted.</summary>
    private int _total;

    public DynamicChangeableNumberImpl(DynamicChangeableNumberProviderMono provider, AudioPlayer audioPlayer)
    {
        (_provider, _audioPlayer) = (provider, audioPlayer);
        _animator = provider.TextDiamondsNumber.SceneObject.Get<Animator>();
        _balance = () => _properties.Amount;
        SetNumber(_properties.Amount);
    }

    public event Action? OnNumberChanged;

    public Transform ThisTransform => _provider.TextDiamondsNumber.Transform;

    public Vector3 LocalParentPosition => (_provider.Transform.Position.XY() * Screen.PixelsPerUnit).WithZ();

    public void SetNumber(int value)
    {
        _total = value;
        Display(value);
    }

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber)
    {
        var from = _total;
        _total = Saturating.Add(_total, deltaNumber);
        _provider.StopAllRoutines();
        if (!_provider.StartRoutine(Count(startTime, processingTime, from, deltaNumber)).IsRunning)
        {
            // A hidden panel runs no routines, and must not be stale when it is next shown.
            SetNumber(_balance());
        }
    }

    private IEnumerable<Wait> Count(float startTime, float processingTime, int from, int delta)
    {
        yield return Wait.Seconds(startTime);
        _animator?.SetBool(TickParameter, true);
        var ticks = (int)(processingTime / TickSeconds + RoundingSlack);
        for (var tick = 1; tick <= ticks; tick++)
        {
            Display(Saturating.Add(from, delta / ticks * tick));
            _audioPlayer.PlaySound(_provider.OneCrystalCounting, volume: 1);
            OnNumberChanged?.Invoke();
            yield return Wait.Seconds(TickSeconds);
        }

        yield return Wait.Seconds(SettleSeconds);
        SetNumber(_balance());
        _animator?.SetBool(TickParameter, false);
    }

    public void SettleOn(Func<int> balance) => _balance = balance;

    private void Display(int value) => _provider.TextDiamondsNumber.Text = $"{value}";
}

/// <summary>The parts of a crystal panel. It also hosts the counter's routine.</summary>
public sealed class DynamicChangeableNumberProviderMono : UIBaseClass
{
    public required Label TextDiamondsNumber { get; init; }

    /// <summary>The panel's crystal, where crystals that fly to the counter land.</summary>
    public required Image Icon { get; init; }

    public AudioClip OneCrystalCounting { get; } = new("OneCrystalCounting");
}
