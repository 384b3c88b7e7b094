namespace Fendral.Game.Shell;

/// <summary>Called once, when the whole object graph has been built.</summary>
public interface Awakable
{
    void Awake();
}

/// <summary>Called once, before the scene's first frame.</summary>
public interface Startable
{
    void Start();
}

/// <summary>Called every frame.</summary>
public interface Updatable
{
    void Update();
}

/// <summary>Called before every physics step.</summary>
public interface FixedUpdatable
{
    void FixedUpdate();
}

/// <summary>Called when the scene's root begins to run.</summary>
public interface Enablable
{
    void OnEnable();
}

/// <summary>Called when the scene's root stops running.</summary>
public interface Disablable
{
    void OnDisable();
}

/// <summary>Called when the scene is unloaded.</summary>
public interface OnDestroyable
{
    void OnDestroy();
}

/// <summary>Called when the application gains or loses the focus.</summary>
public interface OnApplicationFocus
{
    void OnApplicationFocus(bool hasFocus);
}

/// <summary>Called when the application is paused or resumed.</summary>
public interface OnApplicationPause
{
    void OnApplicationPause(bool pauseStatus);
}

/// <summary>Called before the application quits.</summary>
public interface OnApplicationQuit
{
    void OnApplicationQuit();
}

/// <summary>The developer panel's own once-only call, made along with those of <see cref="Awakable"/>.</summary>
public interface DevPanelAwakable
{
    void Awake();
}

/// <summary>The developer panel's own call before its first frame, beside those of <see cref="Startable"/>.</summary>
public interface DevPanelStartable
{
    void Start();
}

/// <summary>The developer panel's own call in every frame, made along with those of <see cref="Updatable"/>.</summary>
public interface DevPanelUpdatable
{
    void Update();
}
