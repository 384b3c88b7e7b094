using Fendral.Game.Level.Building;
using Fendral.Game.Objects.Balls;

namespace Fendral.Game.Objects.Colorants;

/// <summary>A colour pot. It dyes the balls of the rope whose capture area reaches it.</summary>
public interface Colorant : Awakable
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>A colour pot as the judge sees it.</summary>
public interface ColorantAction
{
    /// <summary>The pot has dyed a rope's balls.</summary>
    event Action<ObjectColor>? ActionWithColor;
}

public sealed class ColorantImpl(ColorantBehaviour view, IReadOnlyList<BallColor> balls, LevelServices services)
    : Colorant, ColorantAction, Guidable
{
    private const float DelayAction = 0.1f;

    public event Action<ObjectColor>? ActionWithColor;

    public IEnumerable<Renderer> Renderers => view.SceneObject.GetAllInChildren<Renderer>();

    public void Awake()
    {
        view.Splash.Color = view.CurrentObjectColor.ToColor();
        view.Renderer.Sprite = ColorantTemplate.SpriteOf(view.CurrentObjectColor);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        foreach (var ball in balls)
        {
            ball.ChangeColor(other.SceneObject.Id, view.CurrentObjectColor);
        }

        services.After(DelayAction, () => ActionWithColor?.Invoke(view.CurrentObjectColor));
        services.Audio.ChangeColorBalls();
        view.Animator.SetTrigger(ColorantTemplate.Spill);
        view.Splash.Play();
    }
}
