/*
 * Draws one solution line from a record of the level and keeps it inactive until HintController
 * activates its object. The controller then calls AnimateLine at intervals and RestoreColorLine
 * when the pulse stops. Awake ties the line to the nodes of its colour, so it must run once they
 * exist.
 */
using Fendral.Game.Level.Rope;

namespace Fendral.Game.Level.Hints;

/// <summary>The dotted line of one rope that solves the level. It is hidden until it is asked for.</summary>
public interface Hint : Awakable
{
    SceneObject HintSceneObject { get; }

    /// <summary>In the space of <see cref="HintSceneObject"/>.</summary>
    IReadOnlyList<Vector3> Points { get; }

    Material HintMaterial { get; }

    Color Color { get; }

    /// <summary>One step of the line's pulse.</summary>
    void AnimateLine();

    void RestoreColorLine();
}

public sealed class HintImpl(Transform parent, HintObjectState record, Material material, IReadOnlyList<PointImplView> nodes)
    : Hint
{
    public const string HintName = "Hint";
    public const float LineWidth = 0.1f;
    public const int LineSortingOrder = 5;

    private const int AmountIgnorePoints = 3;
    private const float SpeedAnimateLine = 10;
    private const float MaxAlfa = 1;
    private const float MinAlfa = 0.25f;

    /// <summary>
    /// Leaves out the first point and the last three: a record of 10 points draws those at indices
    /// 1 to 6, and one of 4 or fewer draws none.
    /// </summary>
    private readonly LineRenderer _line = new()
    {
        Points = [.. record.Points.Skip(1).SkipLast(AmountIgnorePoints).Select(point => point.WithZ())],
        Material = material,
        Width = LineWidth,
        SortingOrder = LineSortingOrder,
    };

    private bool _isDecreasing;

    public SceneObject HintSceneObject { get; } = new(HintName, parent);

    public IReadOnlyList<Vector3> Points => _line.Points;

    public Material HintMaterial => material;

    public Color Color => record.ButtonColor.ToColor();

    public void Awake()
    {
        HintSceneObject.SetActive(false);
        HintSceneObject.Add(_line);
        RestoreColorLine();
        foreach (var node in nodes.Where(node => node.Color == record.ButtonColor))
        {
            // The first node of this colour to finish its rope hides the line.
            node.EndDraw += () => HintSceneObject.SetActive(false);
        }
    }

    public void AnimateLine()
    {
        // Turns down at MaxAlfa and keeps falling until MinAlfa is reached or passed. With a
        // DeltaTime of 0.02 the step is 0.2, so alpha runs 1, 0.8, 0.6, 0.4, 0.2 and then climbs
        // again.
        _isDecreasing = _line.Alpha >= MaxAlfa || _isDecreasing && _line.Alpha > MinAlfa;
        _line.Alpha += (_isDecreasing ? -SpeedAnimateLine : SpeedAnimateLine) * Time.DeltaTime;
    }

    public void RestoreColorLine() => _line.Color = Color;
}

public interface HintHolder
{
    Material HintMaterial { get; }
}

public sealed class HintHolderBehaviour : Component, HintHolder
{
    public Material HintMaterial { get; } = new(new Sprite("level/hint-dash"), TileLength: 2.5f);
}
