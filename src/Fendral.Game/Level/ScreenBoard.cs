namespace Fendral.Game.Level;

/// <summary>The four walls that keep everything on the screen.</summary>
public interface ScreenBoard : Awakable
{
    Transform BoardTop { get; }

    Transform BoardBottom { get; }

    Transform BoardLeft { get; }

    Transform BoardRight { get; }

    Transform GamePanel { get; }

    /// <summary>Half the thickness of a wall.</summary>
    float HalfWidthCollider { get; }
}

/// <summary>Places the walls, once, with their inner faces on the screen's edges.</summary>
public sealed class ScreenBoardImpl(Camera camera, ScreenBoardView view) : ScreenBoard
{
    public Transform BoardTop => view.Walls[0];

    public Transform BoardBottom => view.Walls[1];

    public Transform BoardLeft => view.Walls[2];

    public Transform BoardRight => view.Walls[3];

    public Transform GamePanel => view.GamePanel;

    public float HalfWidthCollider => BoardTop.SceneObject.RequireComponent<BoxCollider2D>().Size.Y / 2;

    public void Awake()
    {
        Place(BoardTop, new Vector2(Screen.Width / 2f, Screen.Height), Vector2.UnitY);
        Place(BoardBottom, new Vector2(Screen.Width / 2f, view.BannerRatio * Screen.Width), -Vector2.UnitY);
        Place(BoardLeft, new Vector2(0, Screen.Height / 2f), -Vector2.UnitX);
        Place(BoardRight, new Vector2(Screen.Width, Screen.Height / 2f), Vector2.UnitX);
        GamePanel.Position = BoardBottom.Position;
    }

    private void Place(Transform wall, Vector2 pixel, Vector2 outwards)
    {
        wall.Position = (camera.ScreenToBoard(pixel) + outwards * HalfWidthCollider).WithZ();
        wall.LocalAngle = outwards.X == 0 ? 0 : 90;
    }
}

public interface ScreenBoardView
{
    /// <summary>The height of the banner strip below the board, as a share of the screen's width.</summary>
    float BannerRatio { get; }

    /// <summary>Top, bottom, left and right.</summary>
    IReadOnlyList<Transform> Walls { get; }

    Transform GamePanel { get; }
}

public sealed class ScreenBoardBehaviour : Component, ScreenBoardView
{
    private static readonly Vector2 WallSize = new(14, 2);

    public float BannerRatio => 0;

    public required IReadOnlyList<Transform> Walls { get; init; }

    public required Transform GamePanel { get; init; }

    public static void AddTo(SceneObject root) => root.Add(new ScreenBoardBehaviour
    {
        Walls = [.. ((string[])["BoardTop", "BoardBottom", "BoardLeft", "BoardRight"]).Select(name => AddWall(root, name))],
        GamePanel = AddWall(root, "GamePanelCollider"),
    });

    private static Transform AddWall(SceneObject root, string name)
    {
        var wall = root.AddChild(name);
        wall.Add(new BoxCollider2D { Size = WallSize });
        wall.Add(new BoardBehaviour());
        return wall.Transform;
    }
}

/// <summary>Marks a wall of the board.</summary>
public sealed class BoardBehaviour : Component, ObjectState
{
    public ObjectType CurrentObjectType => ObjectType.Board;
}
