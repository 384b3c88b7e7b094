namespace Fendral.Engine.Ui;

/// <summary>Lines up its active children, centred and in sibling order, and fits its own length to them.</summary>
public sealed class StackLayout : Component
{
    public FlowDirection Direction { get; init; }

    public float Spacing { get; init; }

    /// <summary>The room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Lays the children out now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        var (flow, edge) = (Direction.ToVector(), Direction.StartEdge());
        var (next, end) = (Padding, Padding);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { SceneObject.IsActive: true } child)
            {
                var position = flow * next + (child.Pivot - edge) * child.SizeDelta;
                child.At(edge, position.X, position.Y);
                end = next + Direction.LengthOf(child.SizeDelta);
                next = end + Spacing;
            }
        }

        var rect = (RectTransform)Transform;
        rect.SizeDelta += Vector2.Abs(flow) * (end + Padding - Direction.LengthOf(rect.Size));
    }

    protected internal override void LateUpdate() => Arrange();
}
