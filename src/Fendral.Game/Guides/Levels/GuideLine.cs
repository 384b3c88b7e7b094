using Fendral.Game.Level.Hints;

namespace Fendral.Game.Guides.Levels;

/// <summary>A tutorial's own copy of a hint line, which the hand can trace and which closes like a rope.</summary>
public sealed class GuideLine
{
    private const float RopeSpeed = 0.04f;
    private const float RopeWidth = 0.11f;
    private const float DistanceStop = 0.05f;
    private const float CursorUpdateTime = 0.015f;

    /// <summary>The hand rests on the node before it sets off, so that the eye finds where a rope begins.</summary>
    private const float RestOnNode = 0.5f;

    private readonly Hint _hint;
    private readonly SceneObject _root;
    private readonly LineRenderer _line;
    private readonly LineRenderer _rope;

    public GuideLine(Hint hint, Transform levelRoot, Material rope)
    {
        _hint = hint;
        _root = new SceneObject(HintImpl.HintName, levelRoot);
        _root.SetActive(false);
        _line = _root.Add(new LineRenderer
        {
            Material = hint.HintMaterial,
            Color = hint.Color,
            Width = HintImpl.LineWidth,
            SortingOrder = GameGuideBaseImpl.SortingOrder + 1,
        });
        _rope = _root.Add(new LineRenderer
        {
            Material = rope,
            Width = RopeWidth,
            IsSmooth = true,
            SortingOrder = Orders.Rope,
        });
    }

    /// <summary>Shows the line at its full length.</summary>
    public void Show()
    {
        _line.Points.Clear();
        _line.Points.AddRange(_hint.Points);
        _root.SetActive(true);
    }

    public void Hide() => _root.SetActive(false);

    /// <summary>The hand draws a rope along the line, at a pace that a player could follow.</summary>
    public IEnumerable<Wait> MoveCursor(GuideStage stage)
    {
        var points = _hint.Points;
        stage.ShowCursor(InWorld(points[0]), GuideCursor.IsDraw);
        yield return Wait.Seconds(RestOnNode);
        foreach (var point in points.Zip(points.Skip(1), WithMiddle).SelectMany(pair => pair))
        {
            stage.PlaceCursor(InWorld(point));
            _rope.Points.Add(point);
            yield return Wait.Seconds(CursorUpdateTime);
        }

        _rope.Points.Clear();
    }

    /// <summary>Contracts the line until it has closed on its first point.</summary>
    public IEnumerable<Wait> MoveLine(float period)
    {
        var points = _line.Points;
        do
        {
            yield return Wait.Seconds(period);
            for (var i = 1; i < points.Count; i++)
            {
                points[i] = Vector3.Lerp(points[i], points[0], RopeSpeed);
            }
        }
        while (Vector3.Distance(points[points.Count / 2], points[0]) >= DistanceStop);
    }

    private static Vector3[] WithMiddle(Vector3 from, Vector3 to) => [from, (from + to) / 2];

    private Vector2 InWorld(Vector3 point) => _root.Transform.TransformPoint(point).XY();
}
