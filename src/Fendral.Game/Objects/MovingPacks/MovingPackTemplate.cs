namespace Fendral.Game.Objects.MovingPacks;

/// <summary>A tray that touches nothing. It only shows what travels together.</summary>
public static class MovingPackTemplate
{
    public static readonly Template Pack = new("MovingPackTemplate", pack => pack.Add(new MovingPackBehaviour
    {
        Tray = pack.Add(new SpriteRenderer
        {
            Sprite = new Sprite("mechanisms/tray") { Border = new Vector2(60) },
            SortingOrder = Orders.Modifier,
        }),
    }));
}
