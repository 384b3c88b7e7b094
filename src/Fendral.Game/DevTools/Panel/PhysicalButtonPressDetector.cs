namespace Fendral.Game.DevTools.Panel;

/// <summary>Notices the D key, unless it is a letter of something being typed.</summary>
public sealed class PhysicalButtonPressDetector : Updatable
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
