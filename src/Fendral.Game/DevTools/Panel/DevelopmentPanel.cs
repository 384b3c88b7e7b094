namespace Fendral.Game.DevTools.Panel;

/// <summary>The hidden panel from which a developer changes the level, the level set and the overlays.</summary>
public interface DevelopmentPanel : DevPanelAwakable, DevPanelStartable, DevPanelUpdatable;

public sealed class DevelopmentPanelImplementation(DevelopmentPanelPresenter presenter, DevelopmentPanelView view)
    : DevelopmentPanel
{
    public void Awake()
    {
        presenter.Attach(view);
        presenter.Awake();
    }

    public void Start() => presenter.Start();

    public void Update() => presenter.Update();
}

/// <summary>What players get: no panel at all.</summary>
public sealed class FakeDevelopmentPanel : DevelopmentPanel
{
    public void Awake() { }

    public void Start() { }

    public void Update() { }
}
