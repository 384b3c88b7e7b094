namespace Fendral.Game.Screens.Settings;

/// <summary>A switch whose handle slides across when it is clicked.</summary>
public interface Toggle
{
    /// <summary>Raised at every click, with the state that the switch is turning to.</summary>
    event Action<bool>? ChangedToggle;

    /// <summary>It flips at the end of a turn. A value that is set shows when the switch is next enabled.</summary>
    bool ActiveState { get; set; }
}

public sealed class ToggleMono : Component, Toggle
{
    private const float DeltaXPosition = 30;
    private const float TurnSpeed = 0.3f;
    private const float StepSeconds = 0.01f;
    private const float ArrivalDistance = 1;

    private Routine? _turn;

    public event Action<bool>? ChangedToggle;

    public event Action? ThenTurnOn;

    public event Action? ThenTurnOff;

    public required RectTransform Handle { get; init; }

    public required Image Panel { get; init; }

    public required Sprite TurnOnColor { get; init; }

    public required Sprite TurnOffColor { get; init; }

    public bool ActiveState { get; set; }

    protected override void Awake() => this.RequireComponent<Button>().Clicked += Click;

    /// <summary>Closing the window may have cut a turn short.</summary>
    protected override void OnEnable()
    {
        Paint(ActiveState);
        Handle.AnchoredPosition = PlaceOf(ActiveState);
    }

    private static Vector2 PlaceOf(bool isOn) => new(isOn ? DeltaXPosition : -DeltaXPosition, 0);

    private void Click()
    {
        var nextState = !ActiveState;
        if (_turn is not { IsRunning: true })
        {
            _turn = StartRoutine(Turn(nextState));
        }

        ChangedToggle?.Invoke(nextState);
    }

    private IEnumerable<Wait> Turn(bool nextState)
    {
        Paint(nextState);
        var target = PlaceOf(nextState);
        while (Vector2.Distance(Handle.AnchoredPosition, target) > ArrivalDistance)
        {
            yield return Wait.Seconds(StepSeconds);
            Handle.AnchoredPosition = Vector2.Lerp(Handle.AnchoredPosition, target, TurnSpeed);
        }

        ActiveState = nextState;
    }

    private void Paint(bool isOn)
    {
        Panel.Sprite = isOn ? TurnOnColor : TurnOffColor;
        (isOn ? ThenTurnOn : ThenTurnOff)?.Invoke();
    }
}
