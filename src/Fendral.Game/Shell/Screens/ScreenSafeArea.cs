namespace Fendral.Game.Shell.Screens;

/// <summary>Fits its rectangle, once, into the part of the screen that nothing covers.</summary>
public sealed class ScreenSafeArea : Component
{
    public bool SafeTop { get; init; } = true;

    public bool SafeButtom { get; init; } = true;

    protected override void Awake()
    {
        var rect = Transform as RectTransform ?? throw new ArgumentNullException("self rect not found");
        var min = Device.SafeArea.Min / Screen.Size;
        var max = Device.SafeArea.Max / Screen.Size;
        rect.AnchorMin = SafeButtom ? min : min with { Y = rect.AnchorMin.Y };
        rect.AnchorMax = SafeTop ? max : max with { Y = rect.AnchorMax.Y };
    }
}
