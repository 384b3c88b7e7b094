namespace Fendral.Game.Level;

/// <summary>Where the pointer is on the board.</summary>
public interface TouchRopeCreator
{
    Vector2 MousePosition();
}

public sealed class TouchRopeCreatorImpl(Camera camera) : TouchRopeCreator
{
    public Vector2 MousePosition() => camera.ScreenToBoard(Runtime.Current.Pointer.Position);
}
