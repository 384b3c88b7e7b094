namespace Fendral.Game.Shell.Screens;

/// <summary>Fades in the image of its first child each time it is enabled, to dim what lies behind a popup.</summary>
public sealed class DarkBackground : Component
{
    private const float EmergeStepSeconds = 0.01f;

    private Image _image = null!;

    public required float MaxAlpha { get; init; }

    /// <summary>The alpha gained or lost in one step.</summary>
    public required float DimmingSpeed { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Fades out and then switches the object off.</summary>
    public void Disappear()
    {
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    protected override void OnEnable()
    {
        _image = Transform.Children.FirstOrDefault()?.SceneObject.Get<Image>()
            ?? throw RuntimeUtils.LogAndCrash("Background image are not found");
        _image.Alpha = 0;
        _image.SceneObject.SetActive(true);
        StartRoutine(Emerge());
    }

    private IEnumerable<Wait> Emerge()
    {
        while (_image.Alpha <= MaxAlpha)
        {
            _image.Color = Color.WithAlpha(_image.Alpha + DimmingSpeed);
            yield return Wait.Seconds(EmergeStepSeconds);
        }
    }

    private IEnumerable<Wait> FadeOut()
    {
        _image.SceneObject.SetActive(true);
        for (var alpha = _image.Alpha; _image.Alpha > 0; alpha -= DimmingSpeed)
        {
            _image.Color = Color.WithAlpha(MathF.Max(alpha, 0));
            yield return Wait.PhysicsStep;
        }

        SceneObject.SetActive(false);
    }
}
