namespace Fendral.Game.Objects;

/// <summary>The short way for a template to show a picture.</summary>
public static class Pictures
{
    public static SpriteRenderer AddPicture(
        this SceneObject owner, string art, Vector2 size, int order = Orders.Obstacle) =>
        owner.Add(new SpriteRenderer { Sprite = new Sprite(art), Size = size, SortingOrder = order });
}
