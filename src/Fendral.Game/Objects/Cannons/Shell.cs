namespace Fendral.Game.Objects.Cannons;

/// <summary>A shot in flight. What it does to a ball or a rope is their own business.</summary>
public interface Shell
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Ends on anything but a capture area, a converter or, for a plain shell, a rope.</summary>
public sealed class ShellImpl(ShellBehaviour view, Cannon cannon) : Shell
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.ToObjectType())
        {
            case ObjectType.Node or ObjectType.FormConverter:
            case ObjectType.RopePoint when view.CurrentObjectType == ObjectType.Shell:
                break;
            case ObjectType.RopePoint:
                cannon.OnRopeHit();
                view.Burst();
                break;
            default:
                view.Burst();
                break;
        }
    }
}
