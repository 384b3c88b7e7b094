namespace Fendral.Game.DevTools.Panel;

/// <summary>Tells when the D key is pressed.</summary>
public interface PhysicalButtonPressDetector
{
    event Action? OnButtonDClicked;
}

/// <summary>Notices the D key, unless it is a letter of something being typed.</summary>
public sealed class PhysicalButtonPressDetectorImpl : PhysicalButtonPressDetector, DevPanelUpdatable
{
    public event Action? OnButtonDClicked;

    public void Update()
    {
        if (Runtime.Current.Input.KeyDown == Key.D && !TextInput.IsTyping)
        {
            OnButtonDClicked?.Invoke();
        }
    }
}
