using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects;

/// <summary>An obstacle or hazard that the eraser can remove for good.</summary>
public interface Eraserable
{
    /// <summary>The object has begun to fade.</summary>
    event Action? ErasedAction;

    /// <summary>Pulses while the eraser is open; see <see cref="EraserOutline"/>.</summary>
    Animator? Animator { get; }

    /// <summary>Where the eraser puts its marker, in the world.</summary>
    Vector3 Position { get; }

    bool IsErasing { get; }

    string Uuid { get; }

    void ErasingObject();

    /// <summary>Freezes the object while the eraser is open, or lets it go on.</summary>
    void StopMove(bool isStop);
}

/// <summary>What all erasable kinds share: once erased they stay stopped, fade out and are switched off.</summary>
public abstract class EraserableObject(SceneObject root, string uuid, LevelServices services) : Eraserable
{
    private const float UpdateTime = 0.02f;
    private const float AlfaDecreaseSpeed = 2.5f;

    private Routine? _transparencyRoutine;

    public event Action? ErasedAction;

    public virtual Animator? Animator => root.Transform.Find(EraserOutline.ObjectName)?.SceneObject.Get<Animator>();

    public virtual Vector3 Position => root.Transform.Position;

    public bool IsErasing { get; private set; }

    public string Uuid => uuid;

    protected LevelServices Services => services;

    /// <summary>Whether the eraser is open, or the object has been erased.</summary>
    protected bool IsStopped { get; private set; }

    public void ErasingObject()
    {
        IsErasing = true;
        StopMove(true);
        OnErased();
        var group = root.Add(new CanvasGroup());
        _transparencyRoutine = services.Every(UpdateTime, () => Fade(group));
        ErasedAction?.Invoke();
    }

    public void StopMove(bool isStop)
    {
        IsStopped = isStop || IsErasing;
        OnStopChanged();
    }

    /// <summary>For a kind whose motion does not already ask <see cref="IsStopped"/>.</summary>
    protected virtual void OnStopChanged() { }

    /// <summary>For a kind that has routines or effects to end before it fades.</summary>
    protected virtual void OnErased() { }

    private void Fade(CanvasGroup group)
    {
        group.Alpha -= FrameMotion.PerSecond(AlfaDecreaseSpeed);
        if (group.Alpha <= 0)
        {
            root.SetActive(false);
            _transparencyRoutine?.Stop();
        }
    }
}
