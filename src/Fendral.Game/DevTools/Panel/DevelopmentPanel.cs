namespace Fendral.Game.DevTools.Panel;

/// <summary>The hidden panel from which a developer changes the level, the level set and the overlays.</summary>
public interface DevelopmentPanel : DevPanelAwakable, DevPanelStartable, DevPanelUpdatable;

public sealed class DevelopmentPanelImplementation(DevelopmentPanelPresenter presenter, DevelopmentPanelView view)
    : DevelopmentPanel
{
    private readonly ShakeDetector _shake = new();
    private readonly PhysicalButtonPressDetector _key = new();

    public void Awake()
    {
        _shake.OnShakeDetected += ToggleVisibility;
        _key.OnButtonDClicked += ToggleVisibility;
        presenter.Awake();
    }

    public void Start() => _shake.Start();

    public void Update()
    {
        _shake.Update();
        _key.Update();
    }

    private void ToggleVisibility() => view.IsShown = !view.IsShown;
}

/// <summary>What players get: no panel at all.</summary>
public sealed class FakeDevelopmentPanel : DevelopmentPanel
{
    public void Awake() { }

    public void Start() { }

    public void Update() { }
}
